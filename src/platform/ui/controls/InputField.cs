using System.Globalization;

namespace Branvik.Platform.Ui;

/// <summary>
/// One line that the player types after pressing it, or at once when a behaviour gives it the keys. What is typed first replaces
/// what it held. Enter, Escape or a press elsewhere ends the edit; until then keys reach nothing else. The key that ends it
/// reaches nothing either, so that Escape leaves a field that the player pressed before a second Escape closes what it is on,
/// except the Escape that leaves a field given the keys, which closes at once.
/// </summary>
public sealed class InputField : Control
{
    private bool _untouched;

    /// <summary>Shows the value, as plain text.</summary>
    public required Text Display { get; init; }

    /// <summary>Shown in place of an empty value.</summary>
    public Text? Placeholder { get; init; }

    /// <summary>Setting it does not raise <see cref="Changed"/>.</summary>
    public string Value
    {
        get => Display.Value;
        set
        {
            Display.Value = value;
            ShowState();
        }
    }

    public bool IsEditing { get; private set; }

    /// <summary>Raised for every character that the player adds or removes.</summary>
    public Action? Changed { get; set; }

    public Action? Ended { get; set; }

    /// <summary>Takes the keys, as a press on it would, so that the player can type without pressing it first.</summary>
    public void Focus() => Engine.Input.Focus(this);

    internal override void PointerDown()
    {
        if (IsEditing) return;
        IsEditing = _untouched = true;
        ShowState();
    }

    internal void Type(string characters) => Edit((_untouched ? "" : Value) + characters);

    /// <summary>Takes off the last character as the player sees it, however many code points it is made of.</summary>
    internal void Erase() => Edit(_untouched ? "" : Value[..StringInfo.ParseCombiningCharacters(Value).LastOrDefault()]);

    internal void EndEdit()
    {
        if (!IsEditing) return;
        IsEditing = false;
        ShowState();
        Raise(Ended);
    }

    protected override void Wake()
    {
        Display.Plain = true;
        Placeholder?.Plain = true;
        ShowState();
    }

    private void Edit(string value)
    {
        _untouched = false;
        Value = value;
        Raise(Changed);
    }

    private void ShowState()
    {
        Display.Caret = IsEditing;
        Placeholder?.Enabled = Value.Length == 0 && !IsEditing;
    }
}
