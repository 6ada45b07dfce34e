/*
 * Tests the edges where the game meets platform services: editions, sign-in, achievements reported
 * late, web pages, the account list and the screen's safe area. Tests that need a certain answer
 * set ServiceLine's verdict, then run frames so that it can arrive. Others put settings or text in
 * place and call the engine or game code directly.
 */
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Services;
using Pipfleet.Engine.Storage;
using Pipfleet.Engine.UI;
using Pipfleet.Tools;
using Pipfleet.Tools.Routes;

namespace Pipfleet.Game.Tests.Mobile;

public class ServiceTests
{
    public static TheoryData<TargetPlatform> Editions => [.. Enum.GetValues<TargetPlatform>()];

    [Theory]
    [MemberData(nameof(Editions))]
    public void EveryEditionBootsToItsTitle(TargetPlatform edition) => Isolated.Run(() =>
    {
        using var player = new RoutePlayer();
        player.Play($"start --splash --edition {edition}\nuntil GameService.IsAuthenticated\nwait 1");
        var chinese = PlatformConfig.Current.IsCN;
        player.Play($"expect {(chinese ? "" : "not")} active AgeBtn\nclick StartGameBtn\nuntil usable TitleMenu/Play");
        Assert.Equal(chinese, UserSettingsData.Language == "Chinese (Simplified)");
    });

    [Theory]
    [InlineData(ServiceStatus.Canceled, "canceled by user")]
    [InlineData(ServiceStatus.InternalError, "internal error")]
    public void ARefusedSignInKeepsTheTitleShutUntilARetrySucceeds(ServiceStatus verdict, string reason) => Isolated.Run(() =>
    {
        // Set before the start so that the first sign-in meets it; the retry below succeeds
        // because the verdict is changed before the button is pressed.
        ServiceLine.Verdict = verdict;
        var player = new RoutePlayer();
        player.Play("start --edition Google");
        Frames.RunSeconds(3f);
        Assert.Contains(reason, Assert.Single(TestLog.Problems));
        Assert.False(LoginMenu.Instance!.SceneObject.GetComponentNamed<Button>("StartGameBtn")!.SceneObject.ActiveSelf);

        ServiceLine.Verdict = ServiceStatus.Success;
        LoginMenu.Instance.SceneObject.GetComponentNamed<Button>("LoginBtn")!.OnClick!();
        Frames.Run(2);
        Assert.True(LoginMenu.Instance.SceneObject.GetComponentNamed<Button>("StartGameBtn")!.SceneObject.ActiveSelf);
    });

    [Fact]
    public void AchievementsEarnedBeforeSigningInAreReportedAfterIt() => Isolated.Run(() =>
    {
        GameSettings.DifficultyLowestChosen = GameSettings.DifficultyLowestChosenDefault;
        // Difficulty 1 earns Easy and Normal while signed out, so nothing may be reported until
        // Authenticate's callback sends what was unlocked.
        GameSettings.Difficulty = 1;
        SteamIntegration.CheckGameCompleted();
        Frames.Run();
        Assert.False(UserFolder.Exists(GameService.AchievementsFile));

        GameService.Authenticate(_ => SteamIntegration.SendUnlockedAchievementsToGoogle());
        Frames.Run(2);
        Assert.Equal(
            ["pip_complete_game_easy", "pip_complete_game_normal"], File.ReadAllLines(UserFolder.PathOf(GameService.AchievementsFile)));
    });

    [Theory]
    [InlineData("https://example.org/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("", false)]
    public void OnlyWebAddressesOpen(string address, bool opens) => Isolated.Run(() =>
    {
        var opened = false;
        Browser.Opening += _ => opened = true;
        File.WriteAllText(UserFolder.PathOf("services.json"), $$"""{ "ForumPage": "{{address}}" }""");
        // A web address must raise Opening; a file address or an empty one must not.
        Browser.OpenPage("ForumPage");
        Assert.Equal(opens, opened);
    });

    [Fact]
    public void TheAccountListKeepsNoCodeAndStopsAtABadRecord() => Isolated.Run(() =>
    {
        WorkshopContent.Open();
        // Records are parted by semicolons and fields by commas. Account 7 is complete and is
        // kept; account 9 follows a bad record, so the list ends before it. Neither secret may
        // show up in the account's code or the log.
        new TextFileProcessor { TextAsset = "7, pip, secret1, 满 18 周岁, 高级; ;8, secret2; 9, late, x, y, 低级" }.ProcessFile();

        var account = Assert.Single(AccountData.Instance.Accounts);
        Assert.Equal((RealStatus.Over18, AccountPermission.High), (account.RealStatus, AccountData.Instance.GetAccountPermissionByTapId("7")));
        Assert.DoesNotContain("secret", account.VerifyCode + Assert.Single(TestLog.Problems));
    });

    [Fact]
    public void TheTouchControlsKeepOutOfANotch() => Isolated.Run(() =>
    {
        Input.InputRig.Start(phone: true);
        var panel = Input.InputRig.Spawn("Test/TouchControls").GetInChildren<SafeAreaAdapter>()!;
        // The safe area runs from x 100 to 1900 of 2000 and from y 50 to 1000 of 1000, which gives
        // anchors 0.05 to 0.95 across and 0.05 to 1 up.
        Screen.Resize(2000, 1000, new Engine.Maths.Rect(100f, 50f, 1800f, 950f));
        Frames.Run();
        Assert.Equal((new Vector2(0.05f), new Vector2(0.95f, 1f)), (panel.Rect.AnchorMin, panel.Rect.AnchorMax));

        // A press on a gamepad must hide the touch controls and also stop them catching touches,
        // hence both values.
        Input.InputRig.Tap(Engine.Input.Gamepad.Connect()["start"]);
        Assert.Equal((0f, false), (panel.Get<CanvasGroup>()!.Alpha, panel.Get<CanvasGroup>()!.BlocksRaycasts));
    });
}
