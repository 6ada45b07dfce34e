/*
 * Plays scripted input against the game's screens, from menus and pop-ups to trade bubbles, the
 * loading bar and the map, and checks what is open, selected or visible afterwards. Scenarios run
 * inside Isolated.Run and start in one of three ways: a RoutePlayer for bare routes,
 * FiringRange.Armed for a ship already in flight, or Slots when a particular save matters. State
 * that would take long to earn, such as currency or map pieces, is set directly, and the input
 * under test follows. The waits between steps give the game time to react before the next check.
 */
using Pipfleet.Engine.Content;
using Pipfleet.Engine.Graphics;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Storage;
using Pipfleet.Engine.UI;
using Pipfleet.Game.Tests.Core;
using Pipfleet.Game.Tests.Flight;
using Pipfleet.Tools.Routes;

namespace Pipfleet.Game.Tests.UI;

public class ScreenTests
{
    /// <summary>Each route opens, works and leaves the inventory, the map, the pause menu and every panel of the options.</summary>
    [Theory]
    [InlineData("keyboard", "tap space", "tap s")]
    [InlineData("gamepad", "tap pad/buttonSouth", "tap pad/dpad/down")]
    [InlineData("touch", "click 0.5 0.5", "")]
    public void Every_screen_can_be_opened_worked_and_left_on_each_device(string device, string submit, string down) =>
        Isolated.Run(() =>
    {
        var player = new RoutePlayer();
        player.PlayFile(Path.Combine(ContentPaths.Home, "routes", "screens", device + ".route"));

        // What only the world opens: the question of how to aim, and the credits.
        UIManager.PopUpControlMode.SetToggleAndSelectionState(UserSettingsData.ControlMode);
        UIManager.OpenScreen(UIManager.PopUpControlMode, pause: true);
        // Closing the pop-up doesn't by itself end the pause requested above; this callback does,
        // and the route below expects the game to be running again.
        UIManager.PopUpControlMode.OnClosed = UIManager.Instance.TryClosingPauseScreen;
        // Touch clicks the two buttons directly. The other devices choose First, then need three
        // steps down to reach Confirm, so a row added between them changes this count.
        player.Play(device == "touch"
            ? "wait 1\nclick PopUpControlMode/First\nclick PopUpControlMode/Confirm"
            : $"wait 1\nexpect EventSystem.SelectedObject.Name is First\n{submit}\n{down}\n{down}\n{down}\n" +
              $"expect EventSystem.SelectedObject.Name is Confirm\n{submit}");
        player.Play("wait 1\nexpect not UIManager.PopUpControlMode.IsOpen\nexpect not PauseManager.IsPaused");
        Assert.Equal(ControlModeType.Manual, (ControlModeType)UserSettingsData.ControlMode);

        UIManager.Instance.GetInChildren<Credits>(includeInactive: true)!.Play();
        // The submit input is repeated until the flag is set, since one press may not get through
        // all the messages that follow the credits.
        player.Play($"until UIManager.TextMessage.IsOpen within 70\nuntil flag CreditSeen within 30 do {submit}");
        player.Play("wait 2\nexpect Player.Instance.Active\nexpect not active Credits");
    });

    [Fact]
    public void A_key_held_in_flight_leaves_the_question_that_opens_over_it_alone_until_pressed_again() => Isolated.Run(() =>
    {
        var range = FiringRange.Armed();
        // The key goes down before the question opens and stays down for 1.5 seconds over it. Only
        // the release and the new tap may move the selection off First.
        range.Play("hold s\nwait 1");
        UIManager.PopUpControlMode.SetToggleAndSelectionState(UserSettingsData.ControlMode);
        UIManager.OpenScreen(UIManager.PopUpControlMode, pause: true);
        range.Play("wait 1.5\nexpect EventSystem.SelectedObject.Name is First\nrelease s\nwait 0.2\ntap s\nwait 0.2");
        Assert.NotEqual("First", EventSystem.SelectedObject?.Name);
    });

    [Theory]
    [InlineData("", "tap f")]
    [InlineData("", "tap pad/buttonSouth")]
    [InlineData("--touch", "click JoyStickPanel/Interact")]
    public void A_trade_bubble_opens_at_its_stand_takes_the_trade_and_closes_when_the_ship_leaves(string start, string interact) =>
        Isolated.Run(() =>
    {
        Slots.Write(Slots.File(0), more: file =>
        {
            file.Set(SaveManager.Id.CurrLocation, SceneTable.Overworld);
            file.Set(SaveManager.Id.CurrCheckpoint, "OverworldCheckpoint0");
        });
        var player = new RoutePlayer();
        // A RoutePlayer is used here because the start line has to carry the touch argument.
        player.Play($"start {start}\nuntil usable LoginMenu/StartGameBtn\nwait 1\nclick LoginMenu/StartGameBtn\nwait 1");
        Slots.Launch(0);
        // World state and currency belong to the launched slot, so they are set after the first
        // launch, then stored and loaded again by a second launch that builds the world with the
        // trader already introduced.
        WorldState.Set(nameof(NpcIds.MercantHub), true);
        WorldState.Set(nameof(NpcIds.MercantHub) + "Introduced", true);
        PlayerState.SetCurrency(Currency.SuperCrystal, 50);
        SaveManager.StoreSaveFile(force: true);
        Slots.BackToTitle();
        Slots.Launch(0);

        // Single throws unless exactly one matching trader stands in the world, so a missing or
        // doubled one fails here.
        var trader = Search.Everywhere<NpcInteraction>().Single(spot => spot.Get<Npc>()!.Id == NpcIds.MercantHub);
        var ware = trader.NextBuyable!;
        Player.Instance.SetPos(ware.Transform.Position, Vector2.UnitY, forceCam: true);
        player.Play("wait 1\nexpect active DialogBubbleWide");
        player.Play($"{interact}\nwait 3");
        Assert.True(ware.Pickup.Owned);
        // Owning the ware isn't enough: the balance must have dropped from the 50 granted above.
        Assert.True(PlayerState.Currency[Currency.SuperCrystal] < 50);

        // Twelve units below the stand is far enough to count as leaving it.
        Player.Instance.SetPos(ware.Transform.Position - new Vector2(0f, 12f), Vector2.UnitY, forceCam: true);
        player.Play("wait 1\nexpect not active DialogBubbleWide");
    });

    [Fact]
    public void The_loading_figure_reads_what_the_bar_shows_as_it_grows() => Isolated.Run(() =>
    {
        Input.InputRig.Start();
        var screen = Input.InputRig.Spawn("Preloader");
        var (figure, bar) = (screen.GetComponentNamed<Label>("Percent"), screen.GetComponentNamed<RectTransform>("Bar"));
        var track = screen.GetComponentNamed<RectTransform>("Track").SizeDelta.X;
        screen.Get<Preloader>()!.StartLoading(initialLoading: true);
        screen.Get<Preloader>()!.UpdateView(0.9f);
        for (var step = 0; step < 6; step++)
        {
            Frames.RunSeconds(0.1f);
            // Compares the text with the bar's actual width at each step, not with the target: a
            // bar at 45 of a 100-wide track must read "45%".
            Assert.Equal($"{Scalar.RoundToInt(bar.SizeDelta.X / track * 100f)}%", figure.Text);
        }

        // The six steps of 0.1 seconds must be enough for the bar to arrive at the requested 0.9.
        Assert.Equal("90%", figure.Text);
    });

    [Fact]
    public void A_map_that_was_never_opened_asks_for_no_save_when_it_is_closed() => Isolated.Run(() =>
    {
        new RoutePlayer().Play("start\nuntil GameManager.State is Title\nwait 1");
        Assert.False(UIManager.Map.IsOpen);
        Assert.DoesNotContain(TestLog.Lines, line => line.Message == "Could not SaveSlot");
    });

    [Fact]
    public void The_map_key_says_there_is_no_map_until_a_piece_is_found_and_then_opens_it() => Isolated.Run(() =>
    {
        var range = Flight.FiringRange.Armed();
        var prompt = Player.Instance.InputPromptLiteRight;
        range.Play("tap m\nwait 1");
        Assert.Equal((false, true, "Map"), (UIManager.Map.IsOpen, prompt.SceneObject.ActiveSelf, prompt.Action));
        // The hint goes away by itself; no key is pressed during these three seconds.
        range.Play("wait 3");
        Assert.False(prompt.SceneObject.ActiveSelf);

        PlayerState.SetMap(MapRegion.Green, MapRegionState.Unlocked);
        // Any message still open is dismissed first, so that the map key reaches the game.
        range.Play("until not UIManager.TextMessage.IsOpen within 10 do tap space\nwait 1\ntap m\nwait 1");
        Assert.Equal((true, false), (UIManager.Map.IsOpen, prompt.SceneObject.ActiveSelf));
    });

    [Fact]
    public void A_message_over_the_map_keeps_itself_and_its_key_clear_of_the_maps_hints() => Isolated.Run(() =>
    {
        var range = Flight.FiringRange.Armed();
        PlayerState.SetMap(MapRegion.Green, MapRegionState.Unlocked);
        range.Play("until not UIManager.TextMessage.IsOpen within 10 do tap space\nwait 1\ntap m\nwait 1");
        Assert.True(UIManager.Map.IsOpen);
        UIManager.TextMessage.Pop("A piece of the map.", freezePlayer: false);
        range.Play("wait 5");

        var card = UIManager.TextMessage.SceneObject.Get<RectTransform>()!.WorldRect;
        var key = UIManager.TextMessage.Transform.Find("Prompt")!.GetAllInChildren<SpriteRenderer>().Select(sprite => sprite.Bounds!.Value).ToList();
        // Assert.All passes on an empty list, so the key's sprites must be shown to exist first.
        Assert.NotEmpty(key);
        // Both corners of an upright box inside the card mean the whole box is inside.
        Assert.All(key, part => Assert.True(card.Contains(part.Min) && card.Contains(part.Max), $"the key stands out of the card: {part}"));
        foreach (var hint in new[] { "Move", "Zoom", "Back" })
            Assert.False(card.Overlaps(UIManager.Map.Transform.Find(hint)!.SceneObject.Get<RectTransform>()!.WorldRect), hint);
    });

    [Fact]
    public void A_map_left_zoomed_in_far_from_the_ship_opens_again_over_the_ship()
    {
        using var data = new TempFolder();
        Isolated.Run(() =>
        {
            UserFolder.Location = data.Path;
            Slots.Write(Slots.File(0), more: file =>
            {
                file.Set(SaveManager.Id.CurrLocation, SceneTable.Overworld);
                file.Set(SaveManager.Id.CurrCheckpoint, "OverworldCheckpointSawpit");
            });
            using var player = Slots.BootToTitle();
            Slots.Launch(0);
            PlayerState.SetMap(MapRegion.Green, MapRegionState.Scanned);
            var content = UIManager.Map.SceneObject.GetComponentNamed<RectTransform>("Content", true)!;
            var marker = UIManager.Map.SceneObject.GetComponentNamed<Transform>("PlayerMarker", true)!;
            // Half the size, taken before any zoom, because ShipShows measures distances from the
            // window's centre.
            var window = content.Rect.Size / 2f;
            // Turns the marker's place on the map into a place in the window by scaling, then
            // adding the pan. A marker at 100 under scale 2 and a pan of -150 lands at 50, visible
            // if half the window is wider than that.
            bool ShipShows()
            {
                var shown = marker.LocalPosition * content.LocalScale.X + content.AnchoredPosition;
                return MathF.Abs(shown.X) < window.X && MathF.Abs(shown.Y) < window.Y;
            }

            // Zoomed in and slid far east, over the town, the forest's ship is off the window...
            player.Play("tap m\nwait 1");
            // The wheel returns to zero after each notch, so the six turns arrive as separate
            // ones.
            for (var notch = 0; notch < 6; notch++)
                player.Play("tilt mouse/scroll 0 1\nwait 0.2\ntilt mouse/scroll 0 0\nwait 0.2");
            player.Play("hold d 4\nrelease d");
            Assert.True(UIManager.Map.IsOpen);
            // Without this check the last assertion could pass simply because the ship had never
            // left the window.
            Assert.False(ShipShows(), "the test never slid the ship off the window");

            // ...so the map opens again over it, still zoomed in.
            player.Play("tap escape\nwait 1\ntap m\nwait 1");
            Assert.True(UIManager.Map.IsOpen);
            // Rules out a map that shows the ship only because reopening reset the zoom.
            Assert.True(content.LocalScale.X > 1.5f);
            Assert.True(ShipShows(), "the ship's arrow is off the window");
        });
    }
}
