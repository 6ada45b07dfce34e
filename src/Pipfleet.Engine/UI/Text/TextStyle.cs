namespace Pipfleet.Engine.UI;

/// <summary>Everything that decides where a text's glyphs go.</summary>
internal readonly record struct TextStyle(float Size, float MinSize, bool Wrap, Alignment Align, float LineHeight);
