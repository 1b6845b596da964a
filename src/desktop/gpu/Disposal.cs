namespace Branvik.Desktop.Gpu;

/// <summary>Frees several graphics resources in one line.</summary>
public static class Disposal
{
    public static void All(params IEnumerable<IDisposable> resources)
    {
        foreach (var resource in resources)
        {
            resource.Dispose();
        }
    }
}
