namespace Pipfleet.Game;

/// <summary>One slot of the title: a summary of its file, and the panels that confirm creating and deleting it.</summary>
public sealed class SaveSlot : Component
{
    private const int HpPerCrystal = 4;
    private const int CrystalsOnFirstLine = 5;
    private const float CrystalSpacing = 35f;

    private static SaveSlot? creating;

    [Authored] private SceneObject savedInfo = null!;
    [Authored] private Label timePlayed = null!;
    [Authored] private Label restored = null!;
    [Authored] private Label difficultyExplorer = null!;
    [Authored] private Label difficultyOriginal = null!;
    [Authored] private Label difficultyAdvanced = null!;
    [Authored] private BWButton confirmDeletion = null!;
    [Authored] private BWButton cancelDeletion = null!;
    [Authored] private BWButton confirmCreation = null!;
    [Authored] private BWButton cancelCreation = null!;
    [Authored] private UIElement slotDeletion = null!;
    [Authored] private UIElement slotCreation = null!;
    [Authored] private Transform[] crystalsBoss = [];
    [Authored] private Transform[] crystalsHpLine1 = [];
    [Authored] private Transform[] crystalsHpLine2 = [];

    public static bool SlotCreationOpen => creating is not null;

    public bool SlotDeletionOpen { get; private set; }

    public BWButton Button => this.Get<BWButton>()!;

    public bool HasSavedInfo => UserFolder.Exists(FileName);

    private int Index => SceneObject.Name[^1] - '0';

    private string FileName => SaveManager.GetFileName(Index);

    public void Show()
    {
        ClosePanels();
        UpdateView();
    }

    public void Hide() => UIAnimation.SmoothOut(this);

    /// <summary>Puts both panels away at once.</summary>
    public void ClosePanels()
    {
        SlotDeletionOpen = false;
        if (creating == this)
            creating = null;
        slotDeletion.SceneObject.SetActive(false);
        slotCreation.SceneObject.SetActive(false);
    }

    public void UpdateView()
    {
        var file = SaveManager.Peek(FileName);
        savedInfo.SetActive(file is not null);
        SceneObject.GetComponentNamed<Label>("EmptySlot").Enabled = !HasSavedInfo;
        var stats = file?.Get(SaveManager.Id.GameStats, PlayerState.GameStatsDefault);
        timePlayed.Text = stats is null ? "" : TimeHelper.HMFromSec(stats.GetValueOrDefault(GameStatsId.Playtime));

        var world = file?.Get(SaveManager.Id.WorldState, WorldState.Default);
        ShowWhere(crystalsBoss, i => world?.ContainsKey(WorldState.CrystalBossOf(i + 1)) == true);

        var levels = file?.Get(SaveManager.Id.StatsLevel, PlayerState.StatsLevelDefault);
        var crystals = levels is null ? 0 : PlayerStats.ComputeInt(Stats.Hp, levels.GetValueOrDefault(Stats.Hp)) / HpPerCrystal;
        ShowWhere(crystalsHpLine1, i => i < crystals);
        ShowWhere(crystalsHpLine2, i => i + CrystalsOnFirstLine < crystals);
        UIHelper.DistributeX(crystalsHpLine1, CrystalSpacing);
        UIHelper.DistributeX(crystalsHpLine2, CrystalSpacing);

        var difficulty = file?.Get(SaveManager.Id.DifficultyLowestChosen, GameSettings.DifficultyLowestChosenDefault);
        difficultyExplorer.Enabled = difficulty == 0;
        difficultyOriginal.Enabled = difficulty == 1;
        difficultyAdvanced.Enabled = difficulty == 2;
    }

    public void CheckSlot()
    {
        if (HasSavedInfo)
            StartGame();
        else
            OpenSlotCreation();
    }

    public void StartGame()
    {
        CloseSlotDeletion(restoreFocus: true);
        creating?.CloseSlotCreation(restoreFocus: true);
        UIManager.TitleMenu.StartSlot(Index);
    }

    public void OpenSlotCreation()
    {
        CloseSlotDeletion(restoreFocus: true);
        if (creating != this)
            creating?.CloseSlotCreation(restoreFocus: false);
        creating = this;
        Reveal(slotCreation, cancelCreation);
    }

    public void CloseSlotCreation(bool restoreFocus)
    {
        if (creating == this)
            creating = null;
        Conceal(slotCreation, restoreFocus);
    }

    public void OpenSlotDeletion(bool focusCancel)
    {
        if (!HasSavedInfo)
            return;

        CloseSlotCreation(restoreFocus: true);
        SlotDeletionOpen = true;
        Reveal(slotDeletion, focusCancel ? cancelDeletion : null);
    }

    public void CloseSlotDeletion(bool restoreFocus)
    {
        SlotDeletionOpen = false;
        Conceal(slotDeletion, restoreFocus);
    }

    public void DeleteSlot()
    {
        CloseSlotDeletion(restoreFocus: true);
        SaveManager.DeleteFileAndBackup(FileName);
        SetRestoredView(false);
        UpdateView();
    }

    public void SetRestoredView(bool show) => restored.Alpha = show ? 1f : 0f;

    protected override void OnCreated()
    {
        cancelDeletion.Reactions.Used += _ => CancelDeletion();
        confirmDeletion.Reactions.Used += _ => DeleteSlot();
        cancelCreation.Reactions.Used += _ => CloseSlotCreation(restoreFocus: true);
        confirmCreation.Reactions.Used += _ => StartGame();
        Button.Reactions.Used += _ => CheckSlot();
    }

    private static void ShowWhere(Transform[] crystals, Func<int, bool> shown)
    {
        foreach (var (i, crystal) in crystals.Index())
            crystal.SceneObject.SetActive(shown(i));
    }

    private static void Reveal(UIElement panel, BWButton? focus)
    {
        panel.SceneObject.SetActive(true);
        panel.CanvasGroup?.Interactable = true;
        UIAnimation.SmoothInMany(panel.Children);
        UISelection.SetOnDesktop(focus);
    }

    private void Conceal(UIElement panel, bool restoreFocus)
    {
        panel.CanvasGroup?.Interactable = false;
        UIAnimation.SmoothOutMany(panel.Children);
        if (restoreFocus)
            UISelection.SetOnDesktop(Button);
    }

    private void CancelDeletion()
    {
        if (DeviceManager.IsTouch && UIManager.TitleMenu.IsOpen)
            UIManager.TitleMenu.CloseAllSlotDeletionFromTouch();
        else
            CloseSlotDeletion(restoreFocus: true);
    }
}
