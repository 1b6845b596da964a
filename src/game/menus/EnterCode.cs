namespace Branvik.Game.Menus;

/// <summary>The word that cracks a war location's code, in capitals and in small letters, and what the panel says of the location.</summary>
public sealed record Codeword(string Location, Key<string> Key, string Word, string Small, string Cracked, string Prompt, string Area)
{
    public static IReadOnlyList<Codeword> All { get; } =
    [
        new(WarLocations.Convoy, Keys.IntroCode, "KROMB", "kromb", "Intro code cracked", "Enter Intro Code", "INTRO AREA"),
        new(WarLocations.Training, Keys.Area1Code, "VANTIK", "vantik", "Area1 code cracked", "Training Mission Code", "TRANING AREA1"),
        new(WarLocations.TroutSpringFalls, Keys.Area2Code, "QUERLOFT", "querloft", "Area2 code cracked", "Enter Area2 Code", "AREA2"),
        new(WarLocations.Classified, Keys.Area3Code, "GRENDIVAL", "grendival", "Area3 code cracked", "Enter Area3 Code", "AREA3"),
        new(WarLocations.DeadSea, Keys.Area4Code, "PARMENTIQUE", "parmentique", "Area4 code cracked", "Enter Area4 Code", "AREA4"),
        new(WarLocations.Stadium, Keys.SubMission1Code, "WULFRAM", "wulfram", "Sub1 code cracked", "Enter Sub Mission1 Code", "STADIUM MISSION"),
        new(WarLocations.BerryFarms, Keys.SubMission2Code, "DORNEVY", "dornevy", "Sub2 code cracked", "Enter Sub Mission2 Code", "SUB MISSION 2"),
        new(WarLocations.Airport, Keys.SubMission3Code, "SALVIMOR", "salvimor", "Sub3 code cracked", "Enter Sub Mission3 Code", "SUB MISSION 3"),
    ];

    public static Codeword? Of(string location) => All.FirstOrDefault(code => code.Location == location);

    /// <summary>The word counts in capitals or in small letters, but not in a mixture.</summary>
    public bool Accepts(string typed) => typed == Word || typed == Small;
}

/// <summary>The codeword panel for the chosen war location. It sits on the panel's input field.</summary>
public sealed class EnterCode : Behaviour
{
    private Codeword? _code;

    /// <summary>The war location whose code the panel serves, as stored when the panel was shown.</summary>
    public string LocationString { get; private set; } = "";

    /// <summary>The location's code was not yet cracked when the panel was shown.</summary>
    public bool CheckInfo { get; private set; }

    /// <summary>Shows the word that is stored for the location.</summary>
    public required Text PlaceholderCode { get; init; }

    /// <summary>Shows <see cref="CodeMain1"/>, or that the word just typed is right.</summary>
    public required Text CodeName { get; init; }

    public required string CodeMain1 { get; init; }

    public required Text AreaText { get; init; }

    public required SceneObject CodeTick { get; init; }

    private InputField Field => Self.Require<InputField>();

    public void ValueChangeCheck()
    {
        CodeName.Value = CodeMain1;
        if (_code is null || !_code.Accepts(Field.Value)) return;
        CodeName.Value = _code.Cracked;
        CodeTick.Show();
        Store[_code.Key] = Field.Value;
    }

    public void ValueChangeCheckEnter() => ValueChangeCheck();

    protected override void SwitchedOn()
    {
        CodeTick.Hide();
        Clock.Scale = 1;
        Log($"CodeInto ={Store[Keys.IntroCode]}  CodeArea1 ={Store[Keys.Area1Code]}  CodeArea2 ={Store[Keys.Area2Code]}");

        LocationString = Store[Keys.WarLocation];
        _code = Codeword.Of(LocationString);
        CheckInfo = true;
        if (_code is not null)
        {
            CheckInfo = !_code.Accepts(Store[_code.Key]);
            PlaceholderCode.Value = Store[_code.Key];
            Field.Value = CheckInfo ? _code.Prompt : _code.Cracked;
            CodeTick.Shown = !CheckInfo;
            AreaText.Value = _code.Area;
        }

        ValueChangeCheck();

        // A player expects to type as soon as the panel shows, without pressing the field first.
        Field.Focus();
    }
}

/// <summary>Writes that a code is cracked a moment after its object is shown.</summary>
public sealed class ChangeText : Behaviour
{
    private const float DelaySeconds = 0.1f;

    public required Text CodeCopy { get; init; }

    protected override void SwitchedOn() => After(DelaySeconds, Crackedcopy);

    private void Crackedcopy()
    {
        Log("Text Change");
        CodeCopy.Value = "CODE CRACKED";
    }
}
