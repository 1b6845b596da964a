namespace Branvik.Platform.Ui;

/// <summary>What fills a widget's rectangle: a <see cref="Graphic"/> that is seen or a <see cref="Control"/> that is used.</summary>
public abstract class Element : Component
{
    /// <summary>Where it was when the widgets were last arranged.</summary>
    public Area Area { get; internal set; }

    /// <summary>Whether a press on it is kept from whatever lies behind.</summary>
    internal virtual bool TakesPresses => false;
}
