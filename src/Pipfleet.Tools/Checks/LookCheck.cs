using Pipfleet.Engine.Content;
using Pipfleet.Engine.Particles;
using Pipfleet.Engine.Scenes;
using Pipfleet.Game;

namespace Pipfleet.Tools.Checks;

/// <summary>
/// The effects record covers every tag, every biome and every kind of water, the camera's moves come back to rest, and every
/// biome has its air.
/// </summary>
internal sealed class LookCheck : ICheck
{
    public void Run(BuiltContent content, ContentErrors errors)
    {
        foreach (var data in content.Assets.Values.OfType<FxData>())
        {
            Require(data.DamagedRecipes, "a recipe for a hit on");
            Require(data.DestroyedRecipes, "a recipe for the destruction of");
            Require(data.BiomeLooks, "a grading and a global light for");
            Require(data.WaterTints, "a reflection tint for");
        }

        // A roll or a tilt returns only through its curve, so the curve must end where it began.
        var moves = typeof(FxData.CameraAnimData).GetFields().Where(field => field.FieldType == typeof(CameraAnimDataStru))
            .Select(field => (Name: field.Name, Curve: ((CameraAnimDataStru)field.GetValue(FxData.Camera)!).Curve))
            .Append((Name: nameof(FxData.Curve.ScreenShakePos), Curve: FxData.Curve.ScreenShakePos));
        foreach (var (name, curve) in moves.Where(move => MathF.Abs(move.Curve.Evaluate(1f)) > 0.001f))
            errors.Add($"content/data/effects.yaml: the camera's {name} does not come back: it ends at {curve.Evaluate(1f)}");

        // Templates that hold the air through another repeat its lacks, and the errors are told once.
        foreach (var air in content.Templates.Values.Where(root => root.GetInChildren<ParticlesAmbientManager>(true) is not null))
        {
            var drifts = air.GetAllInChildren<ParticleEmitter>(includeInactive: true).Select(drift => drift.SceneObject.Name);
            foreach (var biome in Enum.GetValues<Biome>().Except([Biome.None]).Where(biome => !drifts.Contains(biome.ToString())))
                errors.Add($"content/templates: nothing drifts through the air of {biome}");
        }

        void Require<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> map, string what)
            where TKey : struct, Enum
        {
            foreach (var key in Enum.GetValues<TKey>().Where(key => !map.ContainsKey(key)))
                errors.Add($"content/tuning: FxData lacks {what} {key}");
        }
    }
}
