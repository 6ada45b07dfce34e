/*
 * Shows one save slot on the title and runs its creation and deletion panels. UpdateView rebuilds
 * the display from what SaveManager.Peek reads, so it must follow any change to the file. A press
 * on the slot goes through CheckSlot, which either starts the game or asks for confirmation. The
 * static creating field is shared between slots, so opening one creation panel closes another,
 * while each slot keeps its own deletion state. Reveal and Conceal do the animation and focus for
 * both panels.
 */
namespace Pipfleet.Game;

/// <summary>One slot of the title: a summary of its file, and the panels that confirm creating and deleting it.</summary>
public sealed class SaveSlot : Component
{
    private const int HpPerCrystal = 4;
    private const int CrystalsOnFirstLine = 5;
    private const float CrystalSpacing = 35f;

    /// <summary>
    /// The slot whose creation panel is open, or null.
    /// </summary>
    private static SaveSlot? creating;

    [Authored] private SceneObject savedInfo = null!;
    [Authored] private Label timePlayed = null!;
    [Authored] private Label restored = null!;
    [Authored] private Label problem = null!;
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

    /// <summary>
    /// Takes the last character of the object's name as one digit, so a name ending in 2 gives slot
    /// 2. Names must end in a digit, and ten or more would not fit.
    /// </summary>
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
        // Only the owner clears the shared field; otherwise one slot would mark another's open
        // panel as closed.
        if (creating == this)
            creating = null;
        slotDeletion.SceneObject.SetActive(false);
        slotCreation.SceneObject.SetActive(false);
    }

    public void UpdateView()
    {
        var (condition, summary) = SaveManager.Peek(FileName);
        // A null summary hides the saved details, and the lines below treat it as no crystals, no
        // bosses and no difficulty.
        savedInfo.SetActive(summary is not null);
        // A blank slot and a sound one need no warning; every other condition shows one, with its
        // own text for a newer save.
        problem.Enabled = condition is not (SaveManager.Condition.Blank or SaveManager.Condition.Sound);
        problem.Term = condition == SaveManager.Condition.Newer ? "Menu/Info/SaveTooNew" : "Menu/Info/SaveUnreadable";
        SceneObject.GetComponentNamed<Label>("EmptySlot").Enabled = condition == SaveManager.Condition.Blank;
        timePlayed.Text = summary is null ? "" : TimeHelper.HMFromSec(summary.Playtime);
        // Presence of the key is enough, whatever its value. Bosses count from 1 and the array
        // from 0, hence the added one.
        ShowWhere(crystalsBoss, i => summary?.World.ContainsKey(WorldState.CrystalBossOf(i + 1)) == true);

        // Whole crystals only: 28 health gives 7, so five light on the first line and indexes 0
        // and 1 on the second.
        var crystals = summary is null ? 0 : PlayerStats.ComputeInt(Stats.Hp, summary.HpLevel) / HpPerCrystal;
        ShowWhere(crystalsHpLine1, i => i < crystals);
        ShowWhere(crystalsHpLine2, i => i + CrystalsOnFirstLine < crystals);
        UIHelper.DistributeX(crystalsHpLine1, CrystalSpacing);
        UIHelper.DistributeX(crystalsHpLine2, CrystalSpacing);

        difficultyExplorer.Enabled = summary?.LowestDifficulty == 0;
        difficultyOriginal.Enabled = summary?.LowestDifficulty == 1;
        difficultyAdvanced.Enabled = summary?.LowestDifficulty == 2;
    }

    public void CheckSlot()
    {
        // A slot that cannot be played says why on its face, and starting it changes nothing.
        if (HasSavedInfo || SaveManager.Peek(FileName).Condition != SaveManager.Condition.Blank)
            StartGame();
        else
            OpenSlotCreation();
    }

    public void StartGame()
    {
        CloseSlotDeletion(restoreFocus: true);
        // The open creation panel may belong to another slot, so it is closed through the shared
        // field.
        creating?.CloseSlotCreation(restoreFocus: true);
        UIManager.TitleMenu.StartSlot(Index);
    }

    public void OpenSlotCreation()
    {
        CloseSlotDeletion(restoreFocus: true);
        // The other slot must not take focus back, since this panel is about to receive it.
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
        // Without a file there is nothing to delete, so callers may ask each slot without checking
        // first.
        if (!HasSavedInfo)
            return;

        CloseSlotCreation(restoreFocus: true);
        SlotDeletionOpen = true;
        // With several panels opened at once no single cancel button should take focus, so null is
        // passed then.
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
        // The file goes before UpdateView reads it again, so the slot is redrawn from its state
        // after deletion.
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

    /// <summary>
    /// Input is cut off before the animation, so a button cannot be used while it leaves. The
    /// panel's object stays active; ClosePanels is what switches it off.
    /// </summary>
    private void Conceal(UIElement panel, bool restoreFocus)
    {
        panel.CanvasGroup?.Interactable = false;
        UIAnimation.SmoothOutMany(panel.Children);
        if (restoreFocus)
            UISelection.SetOnDesktop(Button);
    }

    private void CancelDeletion()
    {
        // Touch opens the deletion panels of all slots together, so cancelling one closes them
        // all.
        if (DeviceManager.IsTouch && UIManager.TitleMenu.IsOpen)
            UIManager.TitleMenu.CloseAllSlotDeletionFromTouch();
        else
            CloseSlotDeletion(restoreFocus: true);
    }
}
