using Microsoft.Extensions.Logging;

namespace Branvik.Platform;

/// <summary>An exception that escaped from a behaviour, with the scene, object and class it came from.</summary>
public sealed class BehaviourFault(string place, Exception cause) : Exception($"{place}: {cause.Message}", cause);

/// <summary>Keeps one behaviour's exception from stopping the game: it is logged once, or thrown on when the engine is strict.</summary>
internal sealed class Faults(ILogger log, bool strict)
{
    private readonly HashSet<(string Place, Type Kind)> _reported = [];

    /// <summary>The component whose call is running, if the engine is in one.</summary>
    public Component? Current { get; private set; }

    /// <summary>Calls into a component. Pass a static lambda and its argument, and nothing is allocated.</summary>
    public void Guard<TComponent, TArgument>(TComponent component, TArgument argument, Action<TComponent, TArgument> call)
        where TComponent : Component
    {
        var caller = Enter(component);
        try
        {
            call(component, argument);
        }
        catch (Exception error) when (error is not BehaviourFault)
        {
            Report(component, error);
        }
        finally
        {
            Current = caller;
        }
    }

    public void Guard<TComponent>(TComponent component, Action<TComponent> call)
        where TComponent : Component => Guard(component, call, static (target, action) => action(target));

    /// <summary>Notes the component that is being called, and returns the one that was, for <see cref="Leave"/>.</summary>
    public Component? Enter(Component component)
    {
        var caller = Current;
        Current = component;
        return caller;
    }

    public void Leave(Component? caller) => Current = caller;

    public void Report(Component component, Exception error)
    {
        var place = Place(component);
        if (strict) throw new BehaviourFault(place, error);
        if (_reported.Add((place, error.GetType()))) log.LogError(error, "{Place} failed", place);
    }

    public static string Place(Component component) =>
        $"{component.GetType().Name} on \"{component.Self.Name}\" in scene \"{component.Self.Scene.Name}\"";
}
