/*
 * Polls Raylib for the mouse and keyboard and passes on the changes, measured against the keys and
 * button that this object has already reported as held. Report runs once a frame, mouse first and
 * then keys. ReleaseAll works from the same memory, so that an engine that loses the input gets an
 * up for each down it still holds.
 */
using Raylib_cs;

namespace Branvik.Desktop.Widgets;

/// <summary>Tells an engine what the mouse and the keyboard have done since the last frame.</summary>
public sealed class InputFeed
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();

    /// <summary>
    /// Apart from Shift and Enter, a Key must bear the same name as a KeyboardKey, or the parse
    /// throws when this class is first used.
    /// </summary>
    private static readonly Dictionary<Key, KeyboardKey[]> Codes = AllKeys.ToDictionary(key => key, key => key switch
    {
        Key.Shift => [KeyboardKey.LeftShift, KeyboardKey.RightShift],
        Key.Enter => [KeyboardKey.Enter, KeyboardKey.KpEnter],
        _ => new[] { Enum.Parse<KeyboardKey>(key.ToString()) },
    });

    private readonly HashSet<Key> _heldKeys = [];
    private bool _mouseHeld;

    public InputFeed() => QuickClick.Reset();

    public void Report(Engine engine)
    {
        ReportMouse(engine);
        ReportKeys(engine.Input);
    }

    /// <summary>Lifts every finger, before the input goes to another engine.</summary>
    public void ReleaseAll(PlayerInput input)
    {
        foreach (var key in _heldKeys) input.ReportKeyUp(key);
        if (_mouseHeld) input.ReportMouseUp();
        // A key still down is forgotten here, so the next engine hears of it only after a fresh
        // press.
        _heldKeys.Clear();
        _mouseHeld = false;
    }

    private void ReportMouse(Engine engine)
    {
        var mouse = Raylib.GetMousePosition();
        // Raylib counts y down from the top and the engine counts it up: in a window 720 high, 100
        // becomes 620.
        engine.Input.ReportMouseAt(mouse with { Y = engine.Display.WindowSize.Y - mouse.Y });

        bool down = Raylib.IsMouseButtonDown(MouseButton.Left);
        var clicked = QuickClick.Happened;
        // A quick click sends both down and up in this frame, although the polled state shows
        // neither.
        if (clicked || (down && !_mouseHeld)) engine.Input.ReportMouseDown();
        if (clicked || (!down && _mouseHeld)) engine.Input.ReportMouseUp();
        _mouseHeld = down;
        // The seal is laid again only after Happened has been read, since a new one would hide the
        // click.
        QuickClick.Reset();
    }

    /// <summary>Presses come from the queue, which also holds those that were over within one frame.</summary>
    private void ReportKeys(PlayerInput input)
    {
        while (Raylib.GetCharPressed() is var character and not 0) input.ReportTyped(char.ConvertFromUtf32(character));
        // The queue read below holds first presses only, so the repeats of a held Backspace are
        // asked for separately.
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) input.ReportKeyDown(Key.Backspace);
        while ((KeyboardKey)Raylib.GetKeyPressed() is var code and not KeyboardKey.Null)
        {
            if (code == KeyboardKey.F11) Raylib.ToggleBorderlessWindowed();
            foreach (var key in AllKeys.Where(key => Codes[key].Contains(code)))
            {
                _heldKeys.Add(key);
                input.ReportKeyDown(key);
            }
        }

        // This runs after the queue is emptied, so a key tapped within one frame goes down above
        // and up here. With two codes, as for Shift, up waits until both are released.
        foreach (var key in AllKeys)
        {
            if (_heldKeys.Contains(key) && !Codes[key].Any(code => Raylib.IsKeyDown(code)) && _heldKeys.Remove(key)) input.ReportKeyUp(key);
        }
    }
}
