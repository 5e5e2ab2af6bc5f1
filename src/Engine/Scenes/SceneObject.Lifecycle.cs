using System.Buffers;

namespace Vividezi.Engine.Scenes;

public sealed partial class SceneObject
{
    bool isSceneRoot;

    /// <summary>The object's own switch, whatever its parents' are.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>In the scene, and switched on together with all its parents.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsKeptAcrossScenes { get; private set; }

    /// <summary>Counts deactivations, by which a sequence sees that it was interrupted.</summary>
    internal int Deactivations { get; private set; }

    bool IsInScene => Parent?.IsInScene ?? isSceneRoot;

    public void SetActive(bool isActive)
    {
        IsActiveSelf = isActive;
        RefreshActivity();
    }

    /// <summary>Switches the object off and returns it, for a part of a template that starts hidden.</summary>
    public SceneObject Hidden()
    {
        SetActive(false);
        return this;
    }

    /// <summary>
    /// Moves the object under another, or to the top of the scene. It keeps its local placement unless told otherwise.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{Path} cannot be put inside itself.");

        var world = (Position, Z, Rotation, Scale);
        var wasInScene = IsInScene;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        if (parent is null && wasInScene)
            AttachAsRoot();

        InvalidateMatrix();
        if (keepWorldPlacement)
            (Position, Z, Rotation, Scale) = world;

        for (var i = 0; i < components.Count; i++)
            components[i].OnReparented();
        RefreshActivity();
    }

    /// <summary>Lets a top-level object outlive changes of scene.</summary>
    public void KeepAcrossScenes() => IsKeptAcrossScenes = true;

    /// <summary>Destroys the object and all below it at the end of this frame.</summary>
    public void Destroy() => Scene.DestroyLater(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        MarkDestroyed();
        Detach();
    }

    internal void JoinScene()
    {
        if (Parent is null && !isSceneRoot)
            AttachAsRoot();
        RefreshActivity();
    }

    void AttachAsRoot()
    {
        isSceneRoot = true;
        Scene.RootList.Add(this);
    }

    void Detach()
    {
        Parent?.children.Remove(this);
        if (isSceneRoot)
            Scene.RootList.Remove(this);
        isSceneRoot = false;
    }

    void MarkDestroyed()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        for (var i = 0; i < components.Count; i++)
            components[i].EndLife();
        foreach (var child in children.ToArray())
            child.MarkDestroyed();
    }

    // Three passes, so that a component which is being enabled finds all its neighbours created.
    void RefreshActivity()
    {
        if (!UpdateActiveFlags())
            return;

        VisitComponents(static component => component.CreateOnce());
        VisitComponents(static component => component.Refresh());
    }

    bool UpdateActiveFlags()
    {
        var isActive = IsActiveSelf && !IsDestroyed && (Parent?.IsActive ?? isSceneRoot);
        if (isActive == IsActive)
            return false;

        IsActive = isActive;
        if (!isActive)
            Deactivations++;
        foreach (var child in children)
            child.UpdateActiveFlags();
        return true;
    }

    void VisitComponents(Action<Component> visit)
    {
        for (var i = 0; i < components.Count; i++)
            visit(components[i]);

        // Hooks may add, move and destroy children while they are being walked.
        var count = children.Count;
        var pool = ArrayPool<SceneObject>.Shared;
        var snapshot = pool.Rent(count);
        children.CopyTo(snapshot);
        for (var i = 0; i < count; i++)
            snapshot[i].VisitComponents(visit);
        pool.Return(snapshot, clearArray: true);
    }
}
