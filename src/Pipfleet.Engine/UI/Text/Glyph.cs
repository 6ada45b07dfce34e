namespace Pipfleet.Engine.UI;

/// <summary>A shaped glyph, measured in ems.</summary>
/// <param name="Id">Means something only to the source that gave it.</param>
/// <param name="Character">The index of the first character that it stands for.</param>
public readonly record struct Glyph(int Id, int Character, float Advance, Vector2 Offset = default);
