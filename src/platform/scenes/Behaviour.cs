using System.Diagnostics.CodeAnalysis;
using Microsoft.Extensions.Logging;

namespace Branvik.Platform;

/// <summary>A piece of the game's own logic on a scene object. Only the steps that a class overrides are ever called.</summary>
public abstract partial class Behaviour : Component
{
    /// <summary>
    /// While set, <see cref="Frame"/> and <see cref="Step"/> are skipped at no cost, and everything else goes on.
    /// For a behaviour that has nothing to do until something happens to it.
    /// </summary>
    protected internal bool Resting
    {
        get;
        protected set
        {
            if (field == value) return;
            field = value;
            if (IsLive) Scene.Behaviours.Review(this);
        }
    }

    protected Clock Clock => Engine.Clock;

    protected PlayerInput Input => Engine.Input;

    protected Dice Dice => Engine.Dice;

    protected Store Store => Engine.Store;

    protected AppServices Services => Engine.Services;

    internal bool HasStarted { get; private set; }

    internal void RunStart()
    {
        HasStarted = true;
        Start();
    }

    internal void RunFrame() => Frame();

    internal void RunStep() => Step();

    private protected sealed override void LivenessChanged() => Scene.Behaviours.Review(this);

    /// <summary>Once, before its first frame or step, after everything that was built with it has woken.</summary>
    protected virtual void Start()
    {
    }

    protected virtual void Frame()
    {
    }

    /// <summary>Once per physics step, before the bodies move.</summary>
    protected virtual void Step()
    {
    }

    protected SceneObject? Find(string name) => Scene.Find(name);

    /// <summary>A component of the active object of this name, if there are both.</summary>
    protected T? Find<T>(string name)
        where T : class
    {
        var found = Scene.Find(name);
        if (found?.Get<T>() is { } component) return component;
        if (found is not null) Engine.NoteMiss(Sought.Component, typeof(T).Name, found);
        return null;
    }

    protected SceneObject Require(string name) => Scene.Require(name);

    protected T Require<T>(string name)
        where T : class => Scene.Require(name).Require<T>();

    protected SceneObject? Nearest(string tag) => Scene.Nearest(tag, Self.Position);

    /// <summary>A template that the catalogue holds under this name.</summary>
    protected Template Resource(string name) => Engine.Catalogue.Resource<Template>(name);

    /// <summary>Copies a template at this object's position and rotation. An unset template copies nothing.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    protected SceneObject? Spawn(Template? template) => Spawn(template, Self);

    /// <summary>Copies a template at another object's position and rotation.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    protected SceneObject? Spawn(Template? template, SceneObject at) => Spawn(template, at.Position, at.Rotation);

    /// <summary>Copies a template at a point, with no rotation unless one is given.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    protected SceneObject? Spawn(Template? template, Vector3 position, Quaternion? rotation = null) =>
        template is null ? null : Scene.Spawn(template, position, rotation);

    /// <summary>Copies any one of the templates at this object's position and rotation. An empty list copies nothing.</summary>
    protected SceneObject? SpawnAny(IReadOnlyList<Template>? templates) => templates is { Count: > 0 } ? Spawn(Dice.Pick(templates)) : null;

    /// <summary>Copies any one of the templates at a point, with no rotation unless one is given. An empty list copies nothing.</summary>
    protected SceneObject? SpawnAny(IReadOnlyList<Template>? templates, Vector3 position, Quaternion? rotation = null) =>
        templates is { Count: > 0 } ? Spawn(Dice.Pick(templates), position, rotation) : null;

    /// <summary>Writes a debug line.</summary>
    protected void Log(string line) => Engine.Log.LogDebug("{Line}", line);
}
