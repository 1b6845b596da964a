/*
 * Turns named moments into PNG files and returns 0 only if each one succeeded. Run checks the
 * names and the display, then opens one hidden window and one painter that all the shots share.
 * TryTake plays a moment and has Take paint, read back and save a single frame; a shot that throws
 * is reported and counted, and the rest go on.
 */
using System.IO.Enumeration;
using Raylib_cs;

namespace Branvik.Playtest;

/// <summary>The verb "shots": plays moments without drawing, then draws each one's last frame into a PNG file.</summary>
internal static class Shots
{
    /// <summary>A picture with fewer colours than this has not been drawn.</summary>
    private const int FewestColours = 200;

    /// <summary>More pure black than this share means widgets with no 3D picture behind them.</summary>
    private const float MostBlack = 0.7f;

    public static int Run(string folder, string[] patterns)
    {
        // Each pattern must match some moment, so a mistyped name stops the run before a folder is
        // made.
        if (patterns.FirstOrDefault(pattern => !Moment.All.Any(moment => Matches(moment, pattern))) is { } unknown)
        {
            return Fail($"There is no moment \"{unknown}\". There are: {string.Join(' ', Moment.All.Select(moment => moment.Name))}");
        }

        if (!Window.HasDisplay) return Fail(Window.NoDisplayMessage);

        Directory.CreateDirectory(folder);
        using var window = Window.OpenHidden();
        using var painter = new FramePainter();
        var chosen = Moment.All.Where(moment => patterns is [] || patterns.Any(pattern => Matches(moment, pattern)));
        // Count runs the lazy query, taking the pictures as it goes, and does not stop at a
        // failure.
        var failures = chosen.Count(moment => !TryTake(moment, painter, Path.Combine(folder, moment.Name + ".png")));
        return failures == 0 ? 0 : Fail($"{failures} of the shots failed.");
    }

    private static bool Matches(Moment moment, string pattern) => FileSystemName.MatchesSimpleExpression(pattern, moment.Name);

    private static bool TryTake(Moment moment, FramePainter painter, string path)
    {
        try
        {
            Take(moment.Reach().Engine, painter, path);
            Console.WriteLine(path);
            return true;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"{moment.Name}: {error}");
            return false;
        }
    }

    private static unsafe void Take(Engine engine, FramePainter painter, string path)
    {
        Raylib.BeginDrawing();
        painter.Paint(engine);
        // Read before EndDrawing swaps the buffers.
        var picture = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();

        // Judged before UnloadImage, which frees the memory that the span points into.
        var isBlank = IsBlank(new ReadOnlySpan<uint>(picture.Data, picture.Width * picture.Height));
        bool written = Raylib.ExportImage(picture, path);
        Raylib.UnloadImage(picture);
        if (!written) throw new IOException($"{path} could not be written.");
        // Thrown after the export, so the blank picture stays on disk to be looked at.
        if (isBlank) throw new InvalidDataException($"{path} is blank.");
    }

    private static bool IsBlank(ReadOnlySpan<uint> pixels)
    {
        HashSet<uint> colours = [.. pixels];
        // Of 1,000 pixels, 700 black ones still pass and 701 do not.
        return colours.Count < FewestColours || pixels.Count(Colour.Black.Packed) > pixels.Length * MostBlack;
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
