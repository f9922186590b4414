/*
 * Moves components and objects through creation, enabling, destruction and scene changes, and
 * answers look-ups and draw requests over the same lists. Registration fills the lists; creation
 * then runs at once or waits in pendingCreate while a batch is open. Destruction is queued,
 * carried out by FlushDestroys, and leaves dead entries in the lists until Compact sweeps them
 * out. LoadNow joins these steps: it tears down the old scene, compacts, then builds the new one
 * as a batch.
 */
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Platform.Core;

public sealed partial class Engine
{
    /// <summary>
    /// Starts a batch (a scene or a template copy): creation steps wait until the outermost batch
    /// ends, so every object and field of the batch exists before any of them runs.
    /// </summary>
    public void BeginBuild() => buildDepth++;

    public void EndBuild()
    {
        if (buildDepth == 0)
        {
            throw new InvalidOperationException("EndBuild without BeginBuild");
        }
        // Only the outermost batch goes on: closing an inner one takes the depth from 2 to 1 and
        // returns.
        if (--buildDepth > 0)
        {
            return;
        }
        // Creation steps may build more; process until the queue settles.
        for (var i = 0; i < pendingCreate.Count; i++)
        {
            // A creation step may open and close its own batch, whose EndBuild walks and clears
            // this same list. IsCreated keeps the earlier entries from running twice, and this
            // loop then stops because Count is 0.
            var c = pendingCreate[i];
            c.CreateQueued = false;
            // A component whose object is inactive is passed over here; with CreateQueued cleared,
            // ActivationChanged can queue it again later.
            if (!c.IsCreated && !c.IsDestroyed && c.Owner.ActiveInHierarchy)
            {
                Awaken(c);
            }
        }
        pendingCreate.Clear();
    }

    internal void RegisterObject(SceneObject obj) => objects.Add(obj);

    /// <summary>
    /// The step lists are filled whatever the component's state, so a loop over them has to check
    /// activity itself, as Render does.
    /// </summary>
    internal void RegisterComponent(Component c)
    {
        var steps = ComponentHooks.For(c.GetType());
        if ((steps & ComponentHooks.Steps.Update) != 0)
        {
            updates.Add(c);
        }
        if ((steps & ComponentHooks.Steps.Fixed) != 0)
        {
            fixedUpdates.Add(c);
        }
        if ((steps & ComponentHooks.Steps.Late) != 0)
        {
            lateUpdates.Add(c);
        }
        if (c is IDrawSource source)
        {
            drawSources.Add(source);
        }
        if (c.Owner.ActiveInHierarchy)
        {
            QueueOrAwaken(c);
        }
    }

    private void QueueOrAwaken(Component c)
    {
        if (buildDepth > 0)
        {
            if (!c.CreateQueued)
            {
                c.CreateQueued = true;
                pendingCreate.Add(c);
            }
            return;
        }
        Awaken(c);
    }

    private void Awaken(Component c)
    {
        // Set before OnCreate so that switching the object off and on inside that step cannot
        // create the component again.
        c.IsCreated = true;
        Safe(c, static x => x.OnCreate(), "create");
        // OnCreate may have disabled or destroyed the component or deactivated its object, so the
        // state is read afresh.
        if (c.Enabled && !c.IsDestroyed && c.Owner.ActiveInHierarchy)
        {
            NotifyEnable(c);
        }
    }

    /// <summary>
    /// EnableNotified pairs the calls: OnEnable cannot repeat until NotifyDisable has cleared the
    /// flag, whichever path asks. It is set before the step runs, so a nested call returns at once.
    /// </summary>
    private void NotifyEnable(Component c)
    {
        if (c.EnableNotified)
        {
            return;
        }
        c.EnableNotified = true;
        Safe(c, static x => x.OnEnable(), "enable");
        // Re-enabling a component that has started or is already waiting adds no second entry.
        if (!c.IsStarted && !c.StartQueued)
        {
            c.StartQueued = true;
            pendingStart.Add(c);
        }
    }

    private static void NotifyDisable(Component c)
    {
        if (!c.EnableNotified)
        {
            return;
        }
        c.EnableNotified = false;
        Safe(c, static x => x.OnDisable(), "disable");
    }

    internal void ActivationChanged(Component c, bool nowActive)
    {
        if (c.IsDestroyed)
        {
            return;
        }
        if (!nowActive)
        {
            NotifyDisable(c);
            return;
        }
        // A component added to an inactive object gets its creation step here, when the object is
        // first activated.
        if (!c.IsCreated)
        {
            QueueOrAwaken(c);
        }
        else if (c.Enabled)
        {
            NotifyEnable(c);
        }
    }

    internal void EnabledChanged(Component c)
    {
        // Nothing is lost by returning: Awaken reads Enabled after creation, and ActivationChanged
        // reads it when the object becomes active.
        if (!c.IsCreated || c.IsDestroyed || !c.Owner.ActiveInHierarchy)
        {
            return;
        }
        if (c.Enabled)
        {
            NotifyEnable(c);
        }
        else
        {
            NotifyDisable(c);
        }
    }

    // ---- destruction ----

    internal void RequestDestroy(SceneObject? obj, float delay)
    {
        if (obj is null || obj.IsDestroyed)
        {
            return;
        }
        if (delay > 0)
        {
            // The deadline is in game time: asked at 10 with a delay of 2 it is 12, and a time
            // scale of 0 holds it off. IsDestroyRequested stays unset, so an immediate request can
            // still overtake it.
            delayedDestroys.Add((obj, Clock.Time + delay));
            return;
        }
        if (obj.IsDestroyRequested)
        {
            return;
        }
        obj.IsDestroyRequested = true;
        destroyQueue.Add(obj);
    }

    internal void RequestDestroy(Component? c)
    {
        if (c is null || c.IsDestroyed)
        {
            return;
        }
        // The same component may be queued twice; DestroyComponentNow ignores the second entry.
        componentDestroyQueue.Add(c);
    }

    private void FlushDestroys()
    {
        // Destroy steps may ask for more destruction; keep going until nothing is left.
        while (destroyQueue.Count > 0 || componentDestroyQueue.Count > 0)
        {
            if (componentDestroyQueue.Count > 0)
            {
                // Each queue is copied and emptied before any step runs, so requests made by those
                // steps land in the queue for the next round instead of changing the array being
                // walked.
                var comps = componentDestroyQueue.ToArray();
                componentDestroyQueue.Clear();
                foreach (var c in comps)
                {
                    DestroyComponentNow(c);
                    c.Owner.RemoveComponent(c);
                }
            }
            if (destroyQueue.Count > 0)
            {
                var objs = destroyQueue.ToArray();
                destroyQueue.Clear();
                foreach (var o in objs)
                {
                    DestroyNow(o);
                }
            }
        }
    }

    /// <summary>
    /// Destroys children before their parent, and components before the object is marked, so
    /// destroy steps still see an object that is not yet destroyed. The copies are needed because
    /// children detach themselves along the way.
    /// </summary>
    private void DestroyNow(SceneObject obj)
    {
        if (obj.IsDestroyed)
        {
            return;
        }
        foreach (var child in obj.Transform.Children.ToArray())
        {
            DestroyNow(child.Owner);
        }
        foreach (var c in obj.Components.ToArray())
        {
            DestroyComponentNow(c);
        }
        obj.MarkDestroyed();
        obj.IsDestroyRequested = true;
        obj.Transform.DetachFromParent();
        needsCompaction = true;
    }

    private void DestroyComponentNow(Component c)
    {
        if (c.IsDestroyed)
        {
            return;
        }
        NotifyDisable(c);
        // A component that never had OnCreate gets no OnDestroy either, but it is still flagged
        // and reported.
        if (c.IsCreated)
        {
            Safe(c, static x => x.OnDestroy(), "destroy");
        }
        c.IsDestroyed = true;
        needsCompaction = true;
        ComponentDestroyed?.Invoke(c);
    }

    private void Compact()
    {
        needsCompaction = false;
        objects.RemoveAll(static o => o.IsDestroyed);
        updates.RemoveAll(static c => c.IsDestroyed);
        fixedUpdates.RemoveAll(static c => c.IsDestroyed);
        lateUpdates.RemoveAll(static c => c.IsDestroyed);
        // RegisterComponent adds only components that are draw sources, so the cast back succeeds.
        drawSources.RemoveAll(static s => ((Component)s).IsDestroyed);
    }

    // ---- scenes ----

    internal void RequestScene(string name)
    {
        if (pendingScene == name)
        {
            return;
        }
        // There is one slot, so a later request for another scene replaces the one waiting.
        pendingScene = name;
    }

    private void LoadNow(string name)
    {
        foreach (var obj in objects.ToArray())
        {
            // Only roots are tested, since DestroyNow takes the children along: a surviving root
            // keeps its whole subtree, and the flag on a child does not save it from its parent's
            // destruction.
            if (!obj.IsDestroyed && obj.Transform.Parent is null && !obj.SurvivesSceneLoad)
            {
                DestroyNow(obj);
            }
        }
        // Carries out what the destroy steps above asked for, before the lists are swept.
        FlushDestroys();
        Compact();
        // Survivors keep their pending delayed destruction; only entries for dead objects go.
        delayedDestroys.RemoveAll(static d => d.Target.IsDestroyed);
        for (var i = 0; i < systems.Count; i++)
        {
            // Systems are told after the old objects are gone and before new ones exist, while
            // ActiveSceneName still holds the old name.
            systems[i].SceneUnloaded();
        }
        ActiveSceneName = name;
        BeginBuild();
        try
        {
            SceneManager.Build(name);
        }
        catch (Exception e)
        {
            Log.Write($"Scene '{name}' failed to build", e);
        }
        finally
        {
            // Runs after a failed build too; otherwise the depth would stay raised and later
            // components would wait in the queue. Whatever was built gets its creation steps, and
            // SceneLoaded is still raised.
            EndBuild();
        }
        SceneLoaded?.Invoke(name);
    }

    // ---- look-ups ----

    internal SceneObject? FindObject(string name)
    {
        // For "Shop/Door/Handle" the head is "Shop", and FindPath walks "Door" and "Handle" from
        // there. The head may be at any depth, and if the path fails under one match the next
        // object of that name is tried.
        var slash = name.IndexOf('/', StringComparison.Ordinal);
        var head = slash < 0 ? name : name[..slash];
        foreach (var o in objects)
        {
            if (o.Name == head && !o.IsDestroyed && o.ActiveInHierarchy)
            {
                if (slash < 0)
                {
                    return o;
                }
                var found = FindPath(o.Transform, name[(slash + 1)..]);
                if (found is not null)
                {
                    return found;
                }
            }
        }
        return null;
    }

    private static SceneObject? FindPath(Transform from, string path)
    {
        var t = from;
        foreach (var part in path.Split('/'))
        {
            t = t.Find(part);
            if (t is null)
            {
                return null;
            }
        }
        return t.Owner;
    }

    internal SceneObject? FindWithTag(string tag)
    {
        foreach (var o in objects)
        {
            if (o.Tag == tag && !o.IsDestroyed && o.ActiveInHierarchy)
            {
                return o;
            }
        }
        return null;
    }

    /// <summary>
    /// Appends to the caller's list without clearing it and returns that same list.
    /// </summary>
    internal List<SceneObject> FindAllWithTag(string tag, List<SceneObject> into)
    {
        foreach (var o in objects)
        {
            if (o.Tag == tag && !o.IsDestroyed && o.ActiveInHierarchy)
            {
                into.Add(o);
            }
        }
        return into;
    }

    /// <summary>
    /// Objects are searched in registration order and the first match wins.
    /// </summary>
    internal T? FindComponent<T>(bool includeInactive) where T : class
    {
        foreach (var o in objects)
        {
            if (o.IsDestroyed || (!includeInactive && !o.ActiveInHierarchy))
            {
                continue;
            }
            var c = o.GetComponent<T>();
            if (c is not null)
            {
                return c;
            }
        }
        return null;
    }

    internal List<T> FindComponents<T>(bool includeInactive) where T : class
    {
        var result = new List<T>();
        foreach (var o in objects)
        {
            if (!o.IsDestroyed && (includeInactive || o.ActiveInHierarchy))
            {
                o.GetComponents(result);
            }
        }
        return result;
    }

    // ---- drawing ----

    /// <summary>Asks every active draw source for its commands of this frame.</summary>
    public void Render(DrawList list)
    {
        list.Clear();
        // Indexing lets a Draw call register new sources, which would make a foreach throw.
        for (var i = 0; i < drawSources.Count; i++)
        {
            var source = drawSources[i];
            var c = (Component)source;
            if (!c.IsActiveAndEnabled)
            {
                continue;
            }
            // Caught per source, so one failing Draw does not cost the others their frame.
            try
            {
                source.Draw(list);
            }
            catch (Exception e)
            {
                Log.Write($"'{c.Owner.Name}' {c.GetType().Name} draw failed", e);
            }
        }
        list.Sort();
    }
}
