namespace Branvik.Game.Hub;

// The one routine that plays every script, and what the scripts' cues may do.
public sealed partial class TrainingLevelGuide
{
    /// <summary>
    /// Plays a script's cues in order. It ends with the guide object, when the target goes, and as soon as the level has ended,
    /// so that it never switches views or reloads over the statistics.
    /// </summary>
    private IEnumerable<Wait> Play(Script script)
    {
        Log("Training script " + script.Name);
        foreach (var cue in script.Cues)
        {
            if (Hub.HasEnded) yield break;
            foreach (var act in cue.Acts) act(this);
            if (cue.Wait > 0) yield return Seconds(cue.Wait);
        }
    }

    internal void Say(string text, bool big)
    {
        Messages.PlaceHolderText = text;
        if (big) Messages.TargetDestroyed();
        else Messages.RandomSubtext();
    }

    internal void ClearMessages() => Messages.ClearCopy();

    /// <summary>Moves the plane over the map, keeping its height.</summary>
    internal void MovePlane(float x, float z) => MainBomber.Position += new Vector3(x, 0, z);

    /// <summary>Shows one of the three help views, which brings its own camera, in place of the rig's views.</summary>
    internal void ShowHelp(int screen)
    {
        HelpONE.Shown = screen == 1;
        HelpTWO.Shown = screen == 2;
        HelpTHREE.Shown = screen == 3;
        Cameras.DisableAllCams();
    }

    internal void HideHelp()
    {
        HelpONE.Hide();
        HelpTWO.Hide();
        HelpTHREE.Hide();
        Cameras.SelectCameraViewMain();
    }

    internal void SetTimeScale(float scale) => Clock.Scale = scale;

    internal void SetAttempts(int objective, float attempts) => Store[Keys.TrainingAttempts(objective)] = Trycount[objective] = attempts;

    internal void SetVisitsAfterTraining(float visits) => Store[Keys.VisitsAfterTraining] = Genraltrycount = visits;

    internal void MarkTrainingStarted() => Store.Set(Choices.TrainingStarted);

    internal void ArmCruiseMissile() => Require<BomberWeaponControl>(Names.Bombdrop).ARMmisslie();

    internal void ReloadLevel() => Engine.Reload();
}
