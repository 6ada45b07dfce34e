/*
 * Carries out the open offer when the player presses Interact. TryInteract checks that the offer
 * may be used now and passes it to the method for its kind, or to the true ending. Trade refuses,
 * charges at once, or gives the charge to a Buyable that settles it later. Scan and GiveTablet
 * switch the player off and go on in tweens; Scan switches it on again itself, while a tablet
 * leaves that to the listener of TabletGiven.
 */
namespace Pipfleet.Game;

public sealed partial class NpcInteraction
{
    /// <summary>Raised with the tablet's number once it is deciphered. Whoever shows the tablet releases the ship.</summary>
    public static event Action<int>? TabletGiven;

    public void TryInteract()
    {
        // Each instance listens to the same Interact event, so active picks out the one on offer.
        // HasInteractionLeft is asked again because Show sets active even when nothing is left.
        if (!active || !Player.Instance.Active || PauseManager.IsPaused || !npc.Freed || !HasInteractionLeft)
            return;

        switch (interaction)
        {
            case Interaction.Trade:
                Trade();
                break;
            case Interaction.Heal:
                Heal();
                break;
            case Interaction.Scan:
                Scan();
                break;
            case Interaction.Unlock:
                Unlock();
                break;
            case Interaction.RenouncePower when !UIManager.TextMessage.IsOpen:
                Hide();
                TrueEndingCutscene.Instance.Begin();
                break;
        }
    }

    private void Trade()
    {
        // Kept apart from the price because the answer differs: a locked gun is refused even when
        // the ship can pay, and the purse reacts only to a lack of money.
        var locked = currentBuyable is { IsLocked: true };
        if (locked || PlayerState.Currency[currency] < price)
        {
            Refuse();
            dialog.TradeDenied(locked);
            if (!locked)
                Purse?.CantBuy();
            return;
        }

        // Copied now because price reads currentBuyable, which Hide clears below. A charge of 30
        // that read price when it was settled would find 1.
        var cost = price;
        if (tradePickups && currentBuyable is { } item)
        {
            // The next ware in line need not lie near the ship, so it is brought there before it
            // is collected.
            if (itemType == ItemType.NextPickup)
                item.Transform.Position = Player.Position;
            item.Sell(() => Charge(cost));
            Fx.PickupBuy();
        }
        else
        {
            Charge(cost);
            if (itemType == ItemType.LoreTablet)
                GiveTablet();
        }

        Player.Emote.Play(Emotes.Ok);
        Hide();
    }

    private void Charge(int cost)
    {
        // An offer without a currency has a price of -1, which would be passed on here as plus 1.
        if (currency != Currency.None)
            PlayerState.SetCurrency(currency, -cost);
    }

    private void Refuse()
    {
        NpcFx.Sad(npc.Tweenable, npc.Id);
        Player.Emote.Play(Emotes.Shameful, 0.8f);
    }

    private void Heal()
    {
        if (!DropManager.MissingHp(Player.Position))
        {
            NpcFx.Sad(npc.Tweenable, npc.Id);
            return;
        }

        NpcFx.Happy(npc.Tweenable, npc.Id);
        Player.Emote.Play(Emotes.Ok);
    }

    private void Scan()
    {
        // A scan needs at least one region in the Unlocked state. With none, the character refuses
        // and the player keeps control.
        if (!PlayerState.Map.ContainsValue(MapRegionState.Unlocked))
        {
            Refuse();
            return;
        }

        Player.Instance.SetActive(false);
        Player.Emote.Play(Emotes.Ok);
        NpcFx.Scan(npc.Tweenable, npc.Id);
        Hide();
        // The player is held for seven seconds, one of waiting and six of spinning through 20 full
        // turns (7200 / 360). It is active again before the map is opened and scanned.
        Tweens.Sequence().WithId(Fx.ToKillOnLoad)
            .AppendInterval(1f)
            .AppendCallback(() => Sounds.Play(Sfx.NpcExplorerScan))
            .AppendCallback(() => npc.Particle?.Play())
            .Append(npc.Tweenable.TweenLocalAngle(7200f, 6f).Relative().Eased(Ease.InOutSine))
            .AppendCallback(() => Player.Instance.SetActive(true))
            .AppendCallback(UIManager.Instance.ForceOpenMap)
            .AppendCallback(UIManager.Map.ScanMap);
    }

    private void GiveTablet()
    {
        Player.Instance.SetActive(false);
        // Read once, before the flag below can change what comes next, so that the event names the
        // tablet just given. HasInteractionLeft has already ruled out -1.
        var index = WorldState.NextTabletIndexToGive;
        WorldState.Set("LorePickupGiven" + index, true);
        NpcFx.Decrypt(npc.Tweenable, npc.Id);
        Tweens.Sequence().WithId(Fx.ToKillOnLoad)
            .InsertCallback(1.5f, () => Fx.ScreenBlack(1f, 1f))
            .InsertCallback(2.5f, () => Sounds.Play(Sfx.TabletChiseling))
            .InsertCallback(5.7f, () => Fx.ScreenBlack(0f, 1f))
            .InsertCallback(7f, () => TabletGiven?.Invoke(index));
    }
}
