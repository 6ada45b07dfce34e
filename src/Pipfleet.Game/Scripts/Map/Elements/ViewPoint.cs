namespace Pipfleet.Game;

/// <summary>A button in the ground that widens the view while the ship rests on it.</summary>
public sealed class ViewPoint : MiniBehaviour
{
    private SpriteRenderer spriteTop = null!;

    public static bool IsTouching { get; private set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        spriteTop = SceneObject.GetComponentNamed<SpriteRenderer>("Top", true)!;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        IsTouching = true;
        Fx.ButtonStepOn(spriteTop);
    }

    protected override void OnTriggerExit(Collider other)
    {
        IsTouching = false;
        Fx.ButtonStepOff(spriteTop);
    }
}
