namespace Branvik.Game.Menus;

/// <summary>A mission file whose pages turn. Page 0 is its cover.</summary>
public sealed class FileControl : Behaviour
{
    /// <summary>The seconds for which a page's content stays after another page has come up.</summary>
    private const float TurningTime = 1;

    /// <summary>The number of the last page.</summary>
    public required int PGNO { get; init; }

    /// <summary>The room camera's animation player.</summary>
    public required AnimationPlayer CAM { get; init; }

    public required AnimationPlayer FileCover { get; init; }

    /// <summary>The pages from 1 on.</summary>
    public required IReadOnlyList<AnimationPlayer> FilePG { get; init; }

    public required SceneObject Page1Content { get; init; }

    public required SceneObject Page2Content { get; init; }

    /// <summary>What is tapped to turn back.</summary>
    public required SceneObject PageClose { get; init; }

    public int FilePage { get; private set; }

    /// <summary>The page that turns next.</summary>
    private AnimationPlayer AimControl { get; set; } = null!;

    public void OpenFileSwitch()
    {
        OpenFile();
        FilePage++;
        CheckPage();
        PageClose.Show();
        FilePage = Math.Min(FilePage, PGNO);
    }

    public void BackFileSwitch()
    {
        FilePage--;
        CheckPage();
        CloseFile();
        FilePage = Math.Max(FilePage, 0);
    }

    public void OpenFile() => TurnCurrentPage(over: true);

    public void CloseFile() => TurnCurrentPage(over: false);

    /// <summary>Makes <see cref="FilePage"/> the page that turns next, if the file has such a page, and reveals its content.</summary>
    public void CheckPage()
    {
        if (FilePage < 0 || FilePage > FilePG.Count) return;
        AimControl = FilePage == 0 ? FileCover : FilePG[FilePage - 1];
        if (FilePage == 0) PageClose.Show();
        if (FilePage > 2) return;

        StopRoutines();
        Run(Reveal(FilePage switch { 1 => Page1Content, 2 => Page2Content, _ => null }));
    }

    protected override void SwitchedOn()
    {
        Shut();
        CheckPage();
    }

    protected override void SwitchedOff() => Shut();

    private void Shut()
    {
        FilePage = 0;
        ShowOnly(null);
    }

    private void TurnCurrentPage(bool over)
    {
        AimControl.Set(HangarCues.PageTurned, over);
        CAM.Set(HangarCues.MapView, false);
    }

    private IEnumerable<Wait> Reveal(SceneObject? content)
    {
        content?.Show();
        yield return Seconds(TurningTime);
        ShowOnly(content);
    }

    private void ShowOnly(SceneObject? content)
    {
        Page1Content.Shown = content == Page1Content;
        Page2Content.Shown = content == Page2Content;
    }
}
