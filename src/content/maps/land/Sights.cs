namespace Branvik.Content.Maps;

/// <summary>
/// Shows what templates look like without bringing them to life. Each is built once, hidden so that it never wakes, and copied.
/// </summary>
internal sealed class Sights(SceneObject parent)
{
    private readonly SceneObject _originals = parent.Child("Originals").Hidden();
    private readonly Dictionary<Template, Look[]> _looks = [];

    public void Show(Template template, SceneObject target)
    {
        if (!_looks.TryGetValue(template, out var looks)) _looks[template] = looks = [.. ShownLooks(_originals.Place(template))];
        foreach (var look in looks)
        {
            target.Child(look.Self.Name, look.Self.Position, look.Self.Rotation).Scaled(look.Self.Scale)
                .Add(new Look { Mesh = look.Mesh, Material = look.Material, Tint = look.Tint });
        }
    }

    private static IEnumerable<Look> ShownLooks(SceneObject part) => part.Shown
        ? part.Components.ToArray().OfType<Look>().Where(look => look.Enabled).Concat(part.Children.SelectMany(ShownLooks))
        : [];
}
