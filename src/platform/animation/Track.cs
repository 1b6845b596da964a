namespace Branvik.Platform.Animation;

/// <summary>One value that a clip changes over time.</summary>
internal interface ITrack
{
    void Begin();

    void Show(float time, Ease ease);
}

/// <summary>Keys in order of time. Before the first and after the last, the nearest one holds.</summary>
/// <param name="present">If given, the first key takes this value whenever the clip begins.</param>
internal sealed class Track<T>((float Time, T Value)[] keys, Func<T, T, float, T> blend, Action<T> write, Func<T>? present) : ITrack
{
    public void Begin()
    {
        if (present is not null) keys[0].Value = present();
    }

    public void Show(float time, Ease ease)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time) next++;

        if (next == 0) write(keys[0].Value);
        else if (next == keys.Length) write(keys[^1].Value);
        else write(Between(keys[next - 1], keys[next], time, ease));
    }

    private T Between((float Time, T Value) from, (float Time, T Value) to, float time, Ease ease) =>
        blend(from.Value, to.Value, ease.Apply(Maths.Share(from.Time, to.Time, time)));
}
