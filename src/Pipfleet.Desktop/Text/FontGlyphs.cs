/*
 * Turns text into glyphs and glyph ids into pictures, opening a font file only when a character
 * first needs it. Shape cuts the text into runs that share a face and packs the face's index into
 * each id; Picture unpacks such an id, so it must be given ids that Shape made. Faces are only
 * appended, which keeps the indexes inside earlier ids valid.
 */
using System.Text;
using Pipfleet.Engine.Diagnostics;
using Pipfleet.Engine.UI;
using SkiaSharp;

namespace Pipfleet.Desktop.Text;

/// <summary>Glyphs from the installed fonts. Each character comes from the most wanted font that has it.</summary>
public sealed class FontGlyphs : IGlyphSource
{
    private const int NoFace = -1;

    private readonly List<(string File, Face Face)> faces = [];
    private readonly Dictionary<int, int> faceOf = [];
    private readonly Dictionary<(int Id, int Pixels, int Outline), GlyphPicture?> pictures = [];
    private readonly GlyphPages pages = new();

    public bool Has(Rune character) => FindFace(character.Value) != NoFace;

    public Glyph[] Shape(string text)
    {
        text = text.Replace('\n', ' ');
        var glyphs = new List<Glyph>();
        var (start, end, runFace) = (0, 0, NoFace);
        foreach (var character in text.EnumerateRunes())
        {
            if (!faceOf.TryGetValue(character.Value, out var face))
            {
                // A miss is stored as NoFace too, so Shape warns once per character and then
                // leaves it out without searching again.
                face = faceOf[character.Value] = FindFace(character.Value);
                if (face == NoFace)
                    Log.Warning($"No font has the character U+{character.Value:X4}");
            }

            if (face != runFace)
                EndRun();
            runFace = face;
            end += character.Utf16SequenceLength;
        }

        EndRun();
        return [.. glyphs];

        // A glyph's id carries its face in the upper half.
        void EndRun()
        {
            // Glyph 5 of face 2 becomes 2 << 16 | 5 = 131077; Picture gets 2 back by the shift and
            // 5 by the cast to ushort.
            if (runFace != NoFace)
                glyphs.AddRange(faces[runFace].Face.Shape(text, start, end - start)
                    .Select(each => each with { Id = runFace << 16 | each.Id }));
            start = end;
        }
    }

    public GlyphPicture? Picture(int id, int pixels, int outline)
    {
        if (pictures.TryGetValue((id, pixels, outline), out var picture))
            return picture;

        using var path = faces[id >> 16].Face.Trace((ushort)id, pixels);
        // A glyph without ink, such as a space, is stored as null and takes no room on a page.
        return pictures[(id, pixels, outline)] = path.IsEmpty ? null : pages.Add(path, pixels, outline);
    }

    private int FindFace(int character)
    {
        foreach (var file in FontFinder.InOrder)
        {
            var index = faces.FindIndex(loaded => loaded.File == file);
            // A file already loaded is asked through its face, any other through FontFinder, so a
            // typeface is opened only once it is known to have the character.
            if (index >= 0 ? !faces[index].Face.Has(character) : !FontFinder.Has(file, character))
                continue;
            if (index >= 0)
                return index;

            faces.Add((file, new Face(SKTypeface.FromFile(file))));
            return faces.Count - 1;
        }

        return NoFace;
    }
}
