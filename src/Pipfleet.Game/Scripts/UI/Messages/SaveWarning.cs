namespace Pipfleet.Game;

/// <summary>Says, for as long as it holds, that the voyage is not reaching the disk, and why.</summary>
public sealed class SaveWarning : Component
{
    [Authored] private Label message = null!;

    protected override void OnFrame()
    {
        var trouble = SaveManager.StoreTrouble;
        this.Get<CanvasGroup>()!.Alpha = trouble is null ? 0f : 1f;
        message.Term = trouble switch
        {
            DiskTrouble.Full => "Menu/Info/NotSavingFull",
            DiskTrouble.Refused => "Menu/Info/NotSavingRefused",
            _ => "Menu/Info/NotSavingFailed",
        };
    }
}
