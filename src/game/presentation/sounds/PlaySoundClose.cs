namespace Branvik.Game.Presentation;

/// <summary>Lets its object's running sound play only while the tornado is near.</summary>
public sealed class PlaySoundClose : Behaviour
{
    private PlayConstantSound Running => Self.Require<PlayConstantSound>();

    protected override void TriggerEnter(Collider other)
    {
        if (other.Tag != Tags.TurbineZone) return;
        Running.DontPlay = false;
        Running.ReplayClips();
    }

    protected override void TriggerExit(Collider other)
    {
        if (other.Tag == Tags.TurbineZone) Running.DontPlay = true;
    }
}
