namespace Pipfleet.Game;

/// <summary>The portcullis in front of a boss.</summary>
public sealed class BossDoor : Lock
{
    /// <summary>The portcullis's height once it is up, tucked in behind the lintel.</summary>
    public const float OpenY = -0.1f;

    private Collider door = null!;

    public override void Unlock()
    {
        Player.Instance.SetActive(false, true);
        SaveUnlockedState();
        Fx.DoorBossOpen(door.Transform).WithId(Fx.ToKillOnLoad).OnComplete(() =>
        {
            Fx.DoorBossOpenEnd();
            door.Enabled = false;
            Player.Instance.SetActive(true, true);
        });
    }

    public override void UpdateState()
    {
        door.Enabled = !Unlocked;
        door.Transform.LocalPosition = new Vector2(0f, Unlocked ? OpenY : -1.05f);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        door = SceneObject.GetComponentNamed<Collider>("Door", true)!;
    }
}
