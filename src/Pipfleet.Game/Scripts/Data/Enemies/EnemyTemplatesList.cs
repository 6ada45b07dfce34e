namespace Pipfleet.Game;

/// <summary>The bestiary: nine templates to a family, by tier and then by size.</summary>
public sealed class EnemyTemplatesList : NamedRecord<EnemyTemplatesList>
{
    [Authored] private Dictionary<EnemyType, Enemy[]> enemiesTemplates = [];

    public Enemy? Get(EnemyType type, int tier, int size) => enemiesTemplates.GetValueOrDefault(type)?[(tier - 1) * 3 + size - 1];
}
