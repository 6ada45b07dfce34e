/*
 * Decides when a character's offer is shown and what it says. MiniUpdate opens it once the ship
 * has been in greeting range for interactionDelay and closes it a little further out; a
 * SelectedPickup offer is instead opened and closed by the Buyable the ship touches. Show picks
 * the ware and puts up bubble and prompts, and Hide takes them down. While active is set, Interact
 * is answered by TryInteract.
 */
namespace Pipfleet.Game;

/// <summary>What a freed character offers: it opens as the ship comes near and is carried out on Interact.</summary>
public sealed partial class NpcInteraction : MiniBehaviour
{
    /// <summary>
    /// Within 0.4 to either side of the character the prompt keeps its place, so it does not jump
    /// back and forth as the ship passes.
    /// </summary>
    private const float PromptDeadBand = 0.4f;

    private static readonly NpcIds[] WideBubble =
        [NpcIds.MercantBush, NpcIds.MercantFrogger, NpcIds.MercantHub, NpcIds.MercantJar, NpcIds.ScarabCollector];

    [Authored] private Interaction interaction;
    [Authored] private ItemType itemType;
    [Authored] private Vector2 dialogOffset;
    [Authored] private Currency currency;
    [Authored] private Pickup[] pickups = [];
    [Authored] private Lock? targetToUnlock;
    [Authored] private float interactionDelay = 0.35f;

    private bool active;
    private float interactionDelayCnt;
    private DialogBubble dialog = null!;
    private Buyable? currentBuyable;
    private Npc npc = null!;
    private string overridePromptText = "";
    private InputPrompt? shownPrompt;

    public enum Interaction
    {
        None,
        Trade,
        Heal,
        Repair,
        DisplayOnly,
        Scan,
        Unlock,
        RenouncePower,
    }

    /// <summary>
    /// The order of the array is the order of sale: the first pickup not yet owned is next. Null
    /// once all are owned.
    /// </summary>
    public Buyable? NextBuyable => pickups.FirstOrDefault(pickup => !pickup.Owned)?.Buyable;

    /// <summary>
    /// The kinds in the first arm never run out, and Unlock ends with its lock. The rest depend on
    /// itemType: NextPickup ends when all pickups are owned, tablets after five or when the next
    /// index is -1. An item type without an arm has nothing to offer.
    /// </summary>
    public bool HasInteractionLeft => interaction switch
    {
        Interaction.None or Interaction.Heal or Interaction.DisplayOnly or Interaction.RenouncePower => true,
        Interaction.Unlock => targetToUnlock is { Unlocked: false },
        _ => itemType switch
        {
            ItemType.SelectedPickup => true,
            ItemType.NextPickup => pickups.Any(pickup => !pickup.Owned),
            ItemType.LoreTablet => WorldState.TotalTabletGiven < 5 && WorldState.NextTabletIndexToGive != -1,
            ItemType.MapFragment => PlayerState.Map.Any(map => map.Key != MapRegion.None && map.Value != MapRegionState.Scanned),
            ItemType.HelpUs => !new[] { NpcIds.Familly1, NpcIds.Familly2, NpcIds.Familly3 }.All(id => WorldState.Get(id.Str())),
            _ => false,
        },
    };

    /// <summary>
    /// Without a currency the price is -1, which a balance of zero already covers. An offer without
    /// a Buyable, such as a tablet, costs 1.
    /// </summary>
    private int price => currency == Currency.None ? -1 : currentBuyable?.Price ?? 1;
    private bool trading => interaction == Interaction.Trade;
    private bool unlocking => interaction == Interaction.Unlock;
    private bool tradePickups => itemType is ItemType.SelectedPickup or ItemType.NextPickup;
    private bool hasPopUpBubble => trading || interaction is Interaction.Repair or Interaction.DisplayOnly or Interaction.Scan;
    /// <summary>
    /// Null for a currency that has no view in the HUD, so callers have to allow for that.
    /// </summary>
    private CurrencyView? Purse => UIManager.HUD.ActiveItemViewHud.CurrenciesView.GetValueOrDefault(currency);

    public void Show(Buyable? selected = null)
    {
        // Set even when nothing is left to offer, which keeps MiniUpdate from calling Show again
        // and again while the ship stays near.
        active = true;
        // SelectedPickup takes the ware that was touched; NextPickup ignores the argument and
        // finds its own.
        if (tradePickups)
            currentBuyable = itemType == ItemType.SelectedPickup ? selected : NextBuyable;
        if (!HasInteractionLeft)
            return;

        Player.Emote.Play(Emotes.Question);
        if (hasPopUpBubble)
            PopBubble();
        Player.Instance.InputPrompt.PopOut();
        // Set before UpdateSidePrompt, which shows this text. The update is forced because a ship
        // inside the dead band would otherwise get no prompt.
        overridePromptText = GetJoyStickPromptKey();
        UpdateSidePrompt(force: true);
        UIManager.HUD.JoyStickPanel.ShowInteract(true, overridePromptText);
    }

    /// <summary>
    /// Also called on load and when the player is restored, so it has to work when no offer is
    /// open.
    /// </summary>
    public void Hide()
    {
        active = false;
        currentBuyable = null;
        Purse?.Disappear(false);
        HideSidePrompts();
        dialog.PopOut();
        UIManager.HUD.JoyStickPanel.ShowInteract(false, "Interact");
    }

    /// <summary>
    /// The item type is asked first, so a trade for a tablet reads Decrypt and not Trade.
    /// </summary>
    public string GetJoyStickPromptKey() => itemType switch
    {
        ItemType.LoreTablet => "Decrypt",
        ItemType.MapFragment => "Scan",
        _ => interaction is Interaction.None or Interaction.DisplayOnly ? "Interact" : interaction.Str(),
    };

    protected override void OnCreated()
    {
        base.OnCreated();
        npc = this.Get<Npc>()!;
        // Each character has its own copy of the bubble, so closing one offer leaves another's
        // bubble alone.
        dialog = Resources.Load<DialogBubble>(WideBubble.Contains(npc.Id) ? "DialogBubbleWide" : "DialogBubble")!.Copy();
        dialog.SceneObject.SetActive(false);
        PlayerInputs.Interact += TryInteract;
    }

    protected override void OnGameLocationLoaded()
    {
        // A Buyable without an owner logs an error in UpdateState and shows no offer when touched.
        // Pickups without a Buyable are passed over.
        foreach (var pickup in pickups)
            pickup.Get<Buyable>()?.Owner = npc;
    }

    protected override void OnGameStateLoaded() => Hide();

    protected override void OnPlayerRestored() => Hide();

    protected override void MiniUpdate()
    {
        // SelectedPickup offers are left to the triggers of their wares, and a character whose
        // lock is already open no longer prompts.
        if (!Player.Instance.Active || itemType == ItemType.SelectedPickup || (unlocking && !HasInteractionLeft))
            return;

        if (!active && npc.DistanceToPlayer < npc.DistanceGreet)
        {
            interactionDelayCnt += BWTime.DeltaTime;
            if (interactionDelayCnt < interactionDelay)
                return;
            interactionDelayCnt = 0f;
            Show();
        }
        else if (active && HasInteractionLeft)
        {
            UpdateSidePrompt(force: false);
            // Closing 5 percent further out than opening keeps the offer from flickering at the
            // edge: opened below 4, it closes beyond 4.2.
            if (npc.DistanceToPlayer > npc.DistanceGreet * 1.05f)
                Hide();
        }
    }

    private void PopBubble()
    {
        if (trading)
            Purse?.Appear(false);

        var item = currentBuyable;
        // Without a ware, title and icon come from the item type alone.
        var title = item?.Title ?? Loc.Get($"Inventory/Other/{itemType}");
        var icon = item?.Pickup.Sprite.Sprite ?? SpriteData.TradeIcons.GetValueOrDefault(itemType);
        dialog.Pop(itemType, title, item?.Desc ?? "", icon, price, currency, Transform.Position, dialogOffset, item?.IsLocked == true);
    }

    // The prompt sits on the side of the ship that is away from the character.
    private void UpdateSidePrompt(bool force)
    {
        // Negative when the ship is left of the character. An offset of -1 gives the left prompt
        // and 1 the right; inside the dead band the right one is chosen, but only a forced call
        // shows it.
        var offset = Player.Position.X - Transform.Position.X;
        var prompt = offset < -PromptDeadBand ? Player.Instance.InputPromptLiteLeft : Player.Instance.InputPromptLiteRight;
        if (!force && (prompt == shownPrompt || MathF.Abs(offset) <= PromptDeadBand))
            return;

        HideSidePrompts();
        shownPrompt = prompt;
        prompt.PopIn("Interact", overridePromptText);
    }

    private void HideSidePrompts()
    {
        // Forgotten here so that the next update sees a change, which is why UpdateSidePrompt sets
        // the field after this call.
        shownPrompt = null;
        Player.Instance.InputPromptLiteLeft.PopOut();
        Player.Instance.InputPromptLiteRight.PopOut();
    }
}
