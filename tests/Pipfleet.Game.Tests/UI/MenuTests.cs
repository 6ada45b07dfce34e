/*
 * Walks the menus as a player would, from the login page through title, slots, options and intro
 * into play, and checks what opens, what is selected and what is saved. Tests run a route script
 * to a known place, then mix further script lines with direct calls and reads of the game's state.
 * ToTitle, ToIntro and ToPlay build on one another, and a test may cut one to run its remainder.
 * The waits in them give the screens time to change between keys.
 */
using Pipfleet.Engine.Graphics;
using Pipfleet.Engine.Localisation;
using Pipfleet.Engine.Particles;
using Pipfleet.Engine.Physics;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Services;
using Pipfleet.Engine.Storage;
using Pipfleet.Engine.UI;
using Pipfleet.Tools.Routes;

namespace Pipfleet.Game.Tests.UI;

public class MenuTests
{
    /// <summary>
    /// Leaves the player on the title with the login page closed. It ends without a line break, so
    /// whatever is appended has to begin with one.
    /// </summary>
    private const string ToTitle = """
        start
        until usable LoginMenu/StartGameBtn
        wait 1
        tap enter
        wait 1
        """;

    /// <summary>
    /// The blank first line supplies the line break that ToTitle lacks; without it the last wait
    /// and the first tap would run together. Starting with ToTitle unchanged also lets a test cut
    /// the prefix off by its length.
    /// </summary>
    private const string ToIntro = ToTitle + """

        tap enter
        wait 1
        tap enter
        wait 1
        tap upArrow enter
        until UIManager.PopUpDifficulty.IsOpen
        wait 1
        tap downArrow downArrow enter downArrow enter
        until CutsceneIntro.IsRunning
        """;

    /// <summary>
    /// Skips the intro with escape, then keeps tapping space and the movement keys through the
    /// opening messages until the ship is active, for at most 90 seconds.
    /// </summary>
    private const string ToPlay = ToIntro + """

        tap escape
        until not CutsceneIntro.IsRunning
        until UIManager.TextMessage.IsOpen
        until Player.Instance.Active within 90 do tap space a d w s
        until not UIManager.TextMessage.IsOpen do tap space
        wait 2
        """;

    private static string? Selected => EventSystem.SelectedObject?.Name;

    [Fact]
    public void The_keyboard_alone_leads_to_a_new_game_whose_intro_runs_its_length() => Isolated.Run(() =>
    {
        new RoutePlayer().Play(ToIntro);
        Assert.Equal(2, GameSettings.Difficulty);

        // The two runs bracket the intro's length between 27.5 and 28.5 seconds, counted from the
        // moment the script saw it running.
        Frames.RunSeconds(27.5f);
        Assert.True(CutsceneIntro.IsRunning);
        Frames.RunSeconds(1f);
        Assert.False(CutsceneIntro.IsRunning);
    });

    [Theory]
    [InlineData("", false)]
    [InlineData("--touch", true)]
    public void A_hint_centres_its_words_where_it_shows_no_key(string start, bool touch) => Isolated.Run(() =>
    {
        new RoutePlayer().Play($"start {start}\nuntil usable LoginMenu/StartGameBtn\nwait 1\nclick LoginMenu/StartGameBtn\nwait 1" +
            "\nclick TitleMenu/Options\nwait 1");
        var hint = UIManager.Options.SceneObject.GetComponentNamed<BWButton>("Back").SceneObject;
        // Exactly one of the two labels may be visible. With touch it lies within one unit of the
        // hint's centre; with keys it must lie further off.
        var shown = Assert.Single(
            new[] { "Text", "TouchText" }.Select(name => hint.GetComponentNamed<Label>(name)), label => label.Get<CanvasGroup>()!.Alpha > 0f);
        Assert.Equal(touch, MathF.Abs(shown.Transform.LocalPosition.X) < 1f);
    });

    [Fact]
    public void What_lies_behind_the_menus_is_drawn_behind_them() => Isolated.Run(() =>
    {
        new RoutePlayer().Play(ToTitle);
        var ui = UIManager.Instance.SceneObject;
        var (menus, backdrop) = (ui.Get<Canvas>()!, ui.GetComponentNamed<Canvas>("Background"));
        Assert.All(Under("HUD"), renderer => Assert.True(Behind(renderer, backdrop), renderer.SceneObject.Name));
        Assert.All(Under("Background").Concat(Under("BackgroundTitle")), renderer => Assert.True(Behind(renderer, menus)));

        IEnumerable<Renderer> Under(string name) => ui.GetComponentNamed<RectTransform>(name).GetAllInChildren<Renderer>(includeInactive: true);
        // Compares the layer first and the order within it second, so layer 1, order 9 is behind
        // layer 2, order 0. Equal pairs do not count as behind.
        static bool Behind(Renderer renderer, Renderer other) =>
            (renderer.SortingLayer.Index, renderer.SortingOrder).CompareTo((other.SortingLayer.Index, other.SortingOrder)) < 0;
    });

    [Fact]
    public void The_title_is_dead_behind_the_login_page_and_a_tip_and_one_escape_closes_one_layer() => Isolated.Run(() =>
    {
        var player = new RoutePlayer();
        // The last click goes to a title button that the login page covers, and it must not open
        // the options.
        player.Play("start\nuntil usable LoginMenu/StartGameBtn\nwait 1\nclick TitleMenu/Options");
        Assert.False(UIManager.Options.IsOpen);
        Assert.False(UserFolder.Exists(SaveManager.GetFileName(0)));

        player.Play("click LoginMenu/StartGameBtn\nwait 1\nclick TitleMenu/Play\nwait 1");
        LoginMenu.Instance!.ShowTip("Title", "Text");
        player.Play("wait 0.1\nclick Slot1");
        Assert.False(SaveSlot.SlotCreationOpen);

        // The first escape closes the tip and leaves the slots usable; the second closes the slots
        // and leads back to the title.
        player.Play("tap escape\nwait 1\nexpect usable Slot0\ntap escape\nwait 1\nexpect usable TitleMenu/Play");
        Assert.False(LoginMenu.Instance.HasOpenSubPage);
    });

    [Fact]
    public void The_sign_in_page_and_the_title_name_one_version() => Isolated.Run(() =>
    {
        new RoutePlayer().Play(ToTitle);
        var title = UIManager.TitleMenu.SceneObject.GetComponentNamed<Label>("BuildInfo")!.Text;
        var signIn = LoginMenu.Instance!.SceneObject.GetComponentNamed<Label>("Version")!.Text;
        Assert.Matches(@"^v\d+\.\d+\n$", title);
        // The slice drops the leading v and the closing line break, and the dots are escaped: v1.2
        // on the title calls for v 1.2 and one more number, such as v 1.2.7, on the sign-in page.
        Assert.Matches($@"^v {title[1..^1].Replace(".", @"\.")}\.\d+$", signIn);
    });

    [Fact]
    public void A_sign_in_that_never_answers_can_be_tried_again() => Isolated.Run(() =>
    {
        // The first request is left hanging for good. The delay must be reset before the button is
        // clicked, so that the second request is the one answered.
        ServiceLine.Delay = float.PositiveInfinity;
        var player = new RoutePlayer();
        player.Play("start\nuntil GameManager.State is Title\nwait 20\nexpect not active LoginMenu/StartGameBtn");
        ServiceLine.Delay = 0f;
        player.Play("click LoginMenu/LoginBtn\nuntil usable LoginMenu/StartGameBtn within 2");
    });

    [Fact]
    public void A_picked_slot_locks_the_title() => Isolated.Run(() =>
    {
        new RoutePlayer().Play(ToTitle + "\ntap enter\nwait 1");
        UIManager.TitleMenu.ButtonSaveSlots[1].StartGame();
        UIManager.TitleMenu.ButtonSaveSlots[2].StartGame();
        Assert.Equal(1, SaveManager.CurrentSlot);
    });

    [Fact]
    public void The_back_hint_names_a_control_of_the_device_in_use() => Isolated.Run(() =>
    {
        var player = new RoutePlayer();
        player.Play(ToTitle + "\ntap enter\nwait 1");
        var hint = UIManager.TitleMenu.SceneObject.GetComponentNamed<BWButton>("Back");
        // A label without a canvas group counts as shown; one is left out when its group has an
        // alpha of exactly zero or its text is empty.
        string[] Shown() => [.. hint.GetAllInChildren<Label>()
            .Where(label => label.Get<CanvasGroup>() is not { Alpha: 0f })
            .Select(label => label.Text)
            .Where(text => text != "")];
        Assert.Equal(["Back", "ESCAPE"], Shown().Order(), StringComparer.OrdinalIgnoreCase);
        player.Play("tap pad/dpad/right\nwait 1");
        Assert.Equal(["B", "Back"], Shown().Order());
    });

    [Fact]
    public void A_button_is_selected_anew_each_time_the_pointer_comes_back() => Isolated.Run(() =>
    {
        var player = new RoutePlayer();
        player.Play(ToTitle);
        var times = 0;
        UIManager.TitleMenu.SceneObject.GetComponentNamed<BWButton>("Quit").Reactions.Selected += _ => times++;
        // The stop at (0.1, 0.5) takes the pointer off the button; without it the second visit
        // would be no return.
        player.Play("point TitleMenu/Quit\nwait 0.1\npoint 0.1 0.5\nwait 0.1\npoint TitleMenu/Quit\nwait 0.1");
        Assert.Equal(2, times);
    });

    [Fact]
    public void Leaving_the_pad_for_the_mouse_closes_a_deletion_panel_and_selects_nothing() => Isolated.Run(() =>
    {
        Core.Slots.Write(Core.Slots.File(0), xp: 5);
        var player = new RoutePlayer();
        player.Play(ToTitle + "\ntap enter\nwait 1\ntap pad/buttonNorth\nwait 1\nexpect usable Slot0/Deletion/Cancel");
        player.Play("point 0.5 0.5\nwait 1");
        Assert.Equal((false, null), (UIManager.TitleMenu.ButtonSaveSlots[0].SlotDeletionOpen, Selected));
    });

    [Fact]
    public void A_new_voyage_in_a_slot_just_deleted_carries_nothing_of_the_old_one() => Isolated.Run(() =>
    {
        var player = new RoutePlayer();
        player.Play(ToIntro);
        var start = Player.Instance.Transform.Position;
        // Runs what ToPlay adds to ToIntro, because the player already stands in the intro. Taking
        // the upgrade leaves both a stat level and a world flag behind for the deletion to clear.
        player.Play(ToPlay[ToIntro.Length..] + "\ntake CaveBulletNumber0\nwait 3");
        Assert.Equal(1, PlayerState.StatsLevel[Stats.BulletNumber]);

        player.Play("tap escape\nwait 1\ntap downArrow downArrow enter\nwait 1\ntap enter\nwait 1\ntap x\nwait 1\ntap upArrow enter\nwait 1");
        Assert.False(UIManager.TitleMenu.ButtonSaveSlots[0].HasSavedInfo);
        // The slots are already open after the deletion, so the steps of ToIntro that lead to the
        // title and open them are skipped.
        player.Play(ToIntro[(ToTitle.Length + "\ntap enter\nwait 1".Length)..]);
        Assert.Equal(start, Player.Instance.Transform.Position);
        player.Play("wait 5");
        Assert.Equal(start, Player.Instance.Transform.Position);
        player.Play(ToPlay[ToIntro.Length..]);
        Assert.False(WorldState.Get("CaveBulletNumber0"));
        Assert.Equal(0, PlayerState.StatsLevel[Stats.BulletNumber]);
        // Forces the file out so that its raw text can be searched; a flag cleared in memory could
        // still have been left in the save.
        SaveManager.StoreSaveFile(force: true);
        Assert.DoesNotContain("CaveBulletNumber0", System.Text.Encoding.UTF8.GetString(UserFolder.Read(Core.Slots.File(0))!));
    });

    [Fact]
    public void A_saved_slot_shows_its_summary_and_is_deleted_only_after_a_yes() => Isolated.Run(() =>
    {
        var player = new RoutePlayer();
        player.Play(ToPlay + "\ntap escape\nwait 1\ntap downArrow downArrow enter\nwait 1\ntap enter\nwait 1");
        var slot = UIManager.TitleMenu.ButtonSaveSlots[0];
        player.Play("expect active Slot0/Line1/D\nexpect not active Slot0/Line1/E\nexpect not active Slot0/Light1/Lit");
        Assert.True(slot.SceneObject.GetComponentNamed<Label>("Veteran").Enabled);

        // The panel opens with Cancel selected, so both a second x and a plain enter back out.
        // Reaching the yes takes upArrow first.
        player.Play("tap x\nwait 1\nexpect usable Slot0/Deletion/Cancel\ntap x\nwait 1");
        Assert.Equal((false, "Slot0"), (slot.SlotDeletionOpen, Selected));
        player.Play("tap x\nwait 1\ntap enter\nwait 1");
        Assert.True(slot.HasSavedInfo);

        // Opening the slots again would bring the file back if its backup were left.
        player.Play("tap x\nwait 1\ntap upArrow enter\nwait 1\ntap escape\nwait 1\ntap enter\nwait 1");
        Assert.False(slot.HasSavedInfo);

        slot.OpenSlotCreation();
        slot.Show();
        Assert.False(SaveSlot.SlotCreationOpen);
    });

    [Fact]
    public void A_toggle_closes_its_own_screen_replaces_another_and_waits_for_a_free_ship() => Isolated.Run(() =>
    {
        var player = new RoutePlayer();
        player.Play(ToPlay + "\ntap c\nwait 1");

        // Once paused, a locked ship does not stop one pause screen giving way to another.
        Player.Instance.SetActive(false);
        player.Play("tap pad/start\nwait 1");
        Assert.Equal((true, false, true), (UIManager.PauseMenu.IsOpen, UIManager.Inventory.IsOpen, PauseManager.IsPaused));
        player.Play("tap c\nwait 1\nexpect UIManager.Inventory.IsOpen\ntap c\nwait 1");
        Assert.False(UIManager.Inventory.IsOpen || UIManager.PauseMenu.IsOpen || PauseManager.IsPaused);

        // From play, unlike from a pause screen, the locked ship does stop both screens from
        // opening.
        player.Play("tap pad/start\nwait 1\ntap c\nwait 1\nexpect not PauseManager.IsPaused");
        Player.Instance.SetActive(true);
        GameManager.Freeze();
        player.Play("tap pad/start\nwait 1\nexpect not PauseManager.IsPaused");
        GameManager.Unfreeze();
        player.Play("tap pad/start\nwait 1\nexpect UIManager.PauseMenu.IsOpen");
    });

    [Theory]
    [InlineData(1, new[] { 2 })]
    [InlineData(2, new[] { 1, 2 })]
    [InlineData(3, new int[0])]
    public void A_hit_of_one_or_two_bursts_the_crystals_it_took_in_turn_and_a_bigger_one_none(int damage, int[] bursts) =>
        Isolated.Run(() =>
    {
        new RoutePlayer().Play(ToPlay);
        var ship = Player.Instance.Destroyable;
        ship.SetHpMax(5, setHpCur: false);
        // Stands for a hit taken at 3 points, so the crystals lost run from the new value up to 2:
        // damage 2 leaves 1 and takes crystals 1 and 2. Damage 3 takes three, yet none may burst.
        ship.HpCurr = 3 - damage;
        UIManager.HUD.HpView.UpdateView(damage, restored: false);
        var crystals = UIManager.HUD.HpView.GetAllInChildren<CrystalHpView>();
        int[] Bursting() => [.. crystals.Index().Where(each => each.Item.GetInChildren<ParticleEmitter>()!.IsAlive).Select(each => each.Index)];

        // The bursts are staggered: after 0.45 seconds the lowest crystal alone is alive, and by
        // 0.6 seconds the second has joined it.
        Frames.RunSeconds(0.45f);
        Assert.Equal(bursts.Take(1), Bursting());
        Frames.RunSeconds(0.15f);
        Assert.Equal(bursts, Bursting());
    });

    [Fact]
    public void A_level_up_holds_the_pause_menu_shut_and_empties_the_jar() => Isolated.Run(() =>
    {
        var player = new RoutePlayer();
        player.Play(ToPlay);
        var jar = UIManager.HUD.GetInChildren<XpDebrisUIView>()!;
        // One hundred points are a full level. The pause is refused while the level-up runs, and
        // the pieces still present after 2.5 seconds must be gone 0.6 seconds later.
        XpSystem.Instance.Increase(100);
        player.Play("wait 2.5\ntap escape\nexpect not PauseManager.IsPaused");
        Assert.NotEmpty(jar.GetAllInChildren<Rigidbody>());
        player.Play("wait 0.6");
        Assert.Empty(jar.GetAllInChildren<Rigidbody>());
        player.Play("expect PlayerState.StatsPoints is 1\ntap escape\nexpect PauseManager.IsPaused");
    });

    [Fact]
    public void The_logo_sounds_a_rush_of_air_and_then_its_landing_as_the_title_comes_up() => Isolated.Run(() =>
    {
        new RoutePlayer().Play("start");
        var heard = new List<string>();
        // Looks at the sources again and again and notes a sound the first time it is playing, so
        // the list keeps the order of starting.
        Frames.RunUntil(() =>
        {
            var playing = Search.Everywhere<MainLogoScript>().SelectMany(logo => logo.impacts.Append(logo.swoosh!));
            heard.AddRange(playing.Where(source => source.IsPlaying && !heard.Contains(source.Sound)).Select(source => source.Sound));
            return heard.Count == 2;
        }, withinSeconds: 5f);
        Assert.Equal(["_TitleLogoSwoosh", "_TitleLogoLanding"], heard);
        Assert.Equal(GameState.Title, GameManager.State);
    });

    [Theory]
    [InlineData(7)]
    [InlineData(-1)]
    public void A_damaged_control_mode_asks_again_from_the_first_choice(int stored) => Isolated.Run(() =>
    {
        new RoutePlayer().Play(ToTitle);
        var popUp = UIManager.PopUpControlMode;
        // The stored number may lie outside the choices, as 7 and -1 do here. The pop-up must fall
        // back to index 0 and select that button.
        popUp.SetToggleAndSelectionState(stored);
        Assert.Equal(0, popUp.GetSelectionIndex());
        Assert.Equal(popUp.Selectables[0].SceneObject, EventSystem.SelectedObject);
    });

    [Fact]
    public void The_hud_announces_a_fade_before_its_delay_has_run() => Isolated.Run(() =>
    {
        new RoutePlayer().Play(ToTitle);
        var heard = new List<bool>();
        HUD.OnFadeout += heard.Add;
        UIManager.HUD.Fade0ut(delay: 1f);
        UIManager.HUD.FadeIn(delay: 1f);
        // No frame has been run since the calls, so the event must be raised inside them and not
        // when the one-second delay ends.
        Assert.Equal([true, false], heard);
    });

    [Fact]
    public void Every_term_has_an_english_text() => Isolated.Run(() =>
    {
        new RoutePlayer().Play("start");
        // Collects the terms by reflection, so a new one is covered without touching this test.
        // GetValue is given no object, which works because the fields belong to the type.
        var terms = typeof(ScriptTerms).GetNestedTypes()
            .SelectMany(group => group.GetFields(), (_, term) => (string)term.GetValue(null)!).ToList();
        // Guards against an empty list, which would let the next check pass without testing
        // anything.
        Assert.NotEmpty(terms);
        Assert.DoesNotContain(terms, term => Loc.Get(term) is null or "" || Loc.Get(term) == term);
    });

    [Fact]
    public void Options_take_effect_at_once_and_keep_the_rules_locked_at_the_title() => Isolated.Run(() =>
    {
        var player = new RoutePlayer();
        player.Play(ToTitle + "\ntap downArrow enter\nwait 1\ntap rightArrow rightArrow");
        Assert.Equal(("German", "German"), (UserSettingsData.Language, Translations.Language));

        player.Play("click Tabs/Audio\nwait 1\ntap downArrow leftArrow leftArrow");
        Assert.Equal(0.9f, UserSettingsData.MusicVolume, 3);

        player.Play("click Tabs/Accessibility\nwait 1\nclick Invincibility\ntap escape\nwait 1");
        Assert.False(GameSettings.Invincibility);
        Assert.Equal("Play", Selected);
    });

    [Fact]
    public void Escape_steps_back_from_the_options_to_the_pause_menu_to_play() => Isolated.Run(() =>
    {
        var player = new RoutePlayer();
        player.Play(
            ToPlay + "\ntap escape\nwait 1\ntap downArrow enter\nwait 1\nclick Tabs/Difficulty\nwait 1\nclick Rows/Explorer");
        player.Play("tap escape\nwait 1\nexpect UIManager.PauseMenu.IsOpen\nexpect PauseManager.IsPaused");
        Assert.Equal((0, "Resume"), (GameSettings.Difficulty, Selected));

        player.Play("tap escape\nwait 1\nexpect not PauseManager.IsPaused");
    });

    [Fact]
    public void A_message_popped_during_a_fade_out_loses_neither_callback_and_one_popped_over_another_is_dropped() =>
        Isolated.Run(() =>
    {
        var player = new RoutePlayer();
        player.Play(ToPlay);
        var closed = "";
        UIManager.TextMessage.Pop("One", () => closed += 1);
        // Comes while One is open, so neither its text nor its callback may take effect. A 0 in
        // the result would betray it.
        UIManager.TextMessage.Pop("Dropped", () => closed += 0);
        player.Play("until not UIManager.TextMessage.IsOpen do tap space");
        // Follows the closing of One with no wait, so One is still fading out. Both callbacks must
        // run, in order, which gives 12.
        UIManager.TextMessage.Pop("Two", () => closed += 2);
        player.Play("until not UIManager.TextMessage.IsOpen do tap space\nwait 2");
        Assert.Equal("12", closed);
    });

    [Fact]
    public void Stat_points_are_spent_and_taken_back_by_keyboard_and_by_mouse() => Isolated.Run(() =>
    {
        var player = new RoutePlayer();
        player.Play(ToPlay);
        PlayerState.SetStatsPoint(10);
        UIManager.OpenScreen(UIManager.Inventory, pause: true);
        player.Play("wait 1\ntap space\nexpect PlayerState.StatsLevel.BulletDamage is 1");
        player.Play("click Rows/B/More\nexpect PlayerState.StatsLevel.FireRate is 1\nexpect PlayerState.StatsPoints < 9");
        // The total returning to 10 shows that the points spent by key and by click both came back
        // and that no extra ones appeared.
        player.Play("click Rows/B/Less\ntap upArrow x x\nexpect PlayerState.StatsPoints is 10");
    });

    [Fact]
    public void A_bar_without_decimals_does_not_round_its_fill_away() => Isolated.Run(() =>
    {
        var holder = new SceneObject("Bar", new RectTransform());
        holder.Add<Image>();
        var text = new SceneObject("Text", new RectTransform()).Add<Label>();
        text.Transform.SetParent(holder.Transform);
        var bar = new Bar();
        AuthoredMember.Of(typeof(Bar)).Single(member => member.Name == "textDisplayMode").Set(bar, TextDisplayMode.Percent);
        // 3 of 10 is a fraction of 0.3. Rounding it to a whole number before turning it into a
        // percentage would give 0%, not 30%.
        holder.Add(bar).Set(3f, 10f);
        Assert.Equal("30%", text.Text);
    });
}
