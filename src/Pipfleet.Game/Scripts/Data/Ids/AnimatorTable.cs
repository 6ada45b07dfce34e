namespace Pipfleet.Game;

/// <summary>The layers of the animators that code drives. Their states are in <see cref="AnimatorState"/>.</summary>
public static class AnimatorTable
{
    public static class PlayerAnimator
    {
        public const string Name = "PlayerAnimator";
        public const int Base_Layer = 0;
    }
}
