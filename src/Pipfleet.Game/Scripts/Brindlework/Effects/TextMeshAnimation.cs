namespace Pipfleet.Game;

/// <summary>Turns a light round a text without end. The letters gleam each time it faces them.</summary>
public sealed class TextMeshAnimation : Component
{
    private const string LightAngle = "_LightAngle";
    private const float Gleam = 0.7f;

    protected override void OnCreated()
    {
        var material = this.Get<Label>()!.Material;
        material.DOFloat(LightAngle, 6.28f, 3f).Eased(Ease.Linear).Repeated().WithTarget(this).OnUpdate(() =>
        {
            var facing = MathF.Max(MathF.Sin(material.GetFloat(LightAngle)), 0f);
            material.SetFloat(BWExtMaterial._FlashIntensity, Gleam * facing * facing);
        });
    }
}
