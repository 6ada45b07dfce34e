/*
 * Turns a pickup into a ware that its owner sells. Touching its trigger shows the owner's offer,
 * and an accepted trade ends in Sell, which stores the payment and starts the collection; Settle
 * then runs the payment. NpcInteraction assigns Owner when the location loads. After that, a
 * loaded pickup state, a freed character or changed ship stats lead to UpdateState, which
 * refreshes visibility and the lock effects.
 */
namespace Pipfleet.Game;

/// <summary>Puts a pickup up for sale. Touching it opens its owner's offer.</summary>
public sealed class Buyable : MiniBehaviour
{
    [Authored] private bool isForSale;
    [Authored] private int price;

    /// <summary>
    /// The payment owed between Sell and Settle. Null means nothing is owed, so a second Settle
    /// charges nothing.
    /// </summary>
    private Action? charge;

    public bool IsForSale => isForSale;
    public int Price => price;
    public Npc? Owner { get; set; }
    public Pickup Pickup { get; private set; } = null!;
    public CircleCollider? ColliderBuy { get; private set; }

    /// <summary>Guns must be bought in order.</summary>
    public bool IsLocked => Pickup is StatsPickup { StatsId: Stats.BulletNumber } gun && gun.Level > PlayerState.StatsLevel[gun.StatsId];

    /// <summary>
    /// Levels count from zero inside and from one on screen, so a gun of Level 2 is titled with 3.
    /// Energy and Hp have to be matched before the general StatsPickup arm, which would add a level
    /// to them.
    /// </summary>
    public string Title => Pickup switch
    {
        KeyUnique key => Loc.Get($"Inventory/KeyUnique/{key.KeyId}"),
        StatsPickup { StatsId: Stats.Energy or Stats.Hp } stat => Loc.Get($"Inventory/Stats/{stat.StatsId}"),
        StatsPickup stat => $"{Loc.Get($"Inventory/Stats/{stat.StatsId}")} {ScriptLocalization.Inventory_Other.Level}{stat.Level + 1}",
        ModulePickup module => Loc.Get($"Inventory/Module/{module.Id}"),
        LorePickup => ScriptLocalization.Inventory_Other.LoreTablet,
        MapPickup map => Loc.Get($"Map/{map.MapRegion}"),
        _ => "",
    };

    /// <summary>
    /// A stat without a description term fails the guard and falls through to the empty string, so
    /// no missing term is looked up.
    /// </summary>
    public string Desc => Pickup switch
    {
        KeyUnique key => Loc.Get($"Inventory/KeyUniqueDescription/{key.KeyId}"),
        StatsPickup stat when $"Inventory/StatsDescription/{stat.StatsId}" is var term && Translations.Has(term) => Loc.Get(term),
        ModulePickup module => Loc.Get($"Inventory/ModuleDescription/{module.Id}"),
        LorePickup => ScriptLocalization.Inventory_OtherDescription.LoreTablet,
        MapPickup => ScriptLocalization.Inventory_OtherDescription.MapFragment,
        _ => "",
    };

    /// <summary>The price is charged in the frame that grants the item, so that no save holds one without the other.</summary>
    public void Sell(Action chargePrice)
    {
        // Stored before Collect, so that the payment is already in place whenever the collection
        // settles it.
        charge = chargePrice;
        ColliderBuy?.Enabled = false;
        Pickup.Collect();
    }

    public void Settle()
    {
        charge?.Invoke();
        charge = null;
    }

    public void UpdateState()
    {
        // With the pickup's own collider off, touching a ware opens the offer instead of
        // collecting it unpaid.
        Pickup.CollectCollider.Enabled = false;
        if (Owner is null)
            Log.Error($"{SceneObject.Name} doesn't have an Owner.");
        SceneObject.SetActive(!Pickup.StaysHidden);
        if (Pickup is not (StatsPickup or ModulePickup))
            return;

        // A gun of Level 2 is locked while its stat stands at 1 and opens at 2. A module is not a
        // StatsPickup, so it is never locked and its effects stay on.
        Pickup.ParticlesBeam?.SetPlay(!IsLocked);
        Pickup.ShineEffect?.Enabled = !IsLocked;
    }

    protected override void OnCreated()
    {
        Pickup = this.Get<Pickup>()!;
        ColliderBuy = this.Get<CircleCollider>();
        // Checked before the subscriptions below, so that a pickup that is not for sale does not
        // react to them.
        if (!isForSale)
        {
            ColliderBuy?.RemoveComponent();
            RemoveComponent();
            return;
        }

        base.OnCreated();
        Pickup.GameStateLoaded += OnPickupStateLoaded;
        Pickup.EndedCollect += OwnerHappy;
        CrystalNpc.Freed += UpdateState;
        Player.StatsChanged += OnStatsChanged;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer())
            Owner?.Interaction?.Show(this);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.IsPlayer())
            Owner?.Interaction?.Hide();
    }

    // The ship works out its stats at boot too, before any owner has claimed its wares.
    private void OnStatsChanged()
    {
        if (Owner is not null)
            UpdateState();
    }

    private void OnPickupStateLoaded()
    {
        // A sale cut off by a load is dropped here, so its price cannot be charged against the
        // loaded state.
        charge = null;
        ColliderBuy?.Enabled = true;
        UpdateState();
    }

    private void OwnerHappy() => NpcFx.Happy(Owner!.Tweenable, Owner.Id);
}
