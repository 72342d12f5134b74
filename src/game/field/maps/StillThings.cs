namespace Lexivo.Game;

/// <summary>What a map holds that a tap uses and that stays where it was put.</summary>
public enum StillThing
{
    Ladder,
    Portal,
    Spot,
}

/// <summary>The ladders, portals and cauldrons of the scene, each with the box that takes a tap on it.</summary>
public static class StillThings
{
    /// <summary>
    /// Each one that is drawn in the window now, with its box in pixels from the bottom left. A ladder is one box from its
    /// foot to above its top, and is named by its lower end.
    /// </summary>
    public static IEnumerable<(StillThing Kind, SceneObject Thing, Rect Box)> OnScreen(Camera camera)
    {
        foreach (var end in Scenes.FindAll<Ladder>())
        {
            if (end.Object.Name == Ladder.Bottom && Box(camera, end.Object) is { } foot && end._target.OrNull() is { } top
                && Box(camera, top) is { } head && IsOnScreen(foot.Union(head)))
                yield return (StillThing.Ladder, end.Object, foot.Union(head));
        }
        foreach (var portal in Scenes.FindAll<Portal>())
        {
            if (Box(camera, portal.Object) is { } box && IsOnScreen(box))
                yield return (StillThing.Portal, portal.Object, box);
        }
        foreach (var spot in Scenes.FindAll<voSpot>())
        {
            if (Box(camera, spot.Object) is { } box && IsOnScreen(box))
                yield return (StillThing.Spot, spot.Object, box);
        }
    }

    static Rect? Box(Camera camera, SceneObject thing)
    {
        if (thing.Get<BoxCollider>() is not { IsRunning: true } collider)
            return null;

        var (middle, size) = collider.Bounds;
        var (from, to) = (camera.WorldToScreen(middle - size / 2).XY, camera.WorldToScreen(middle + size / 2).XY);
        return new(Vector2.Min(from, to), Vector2.Max(from, to));
    }

    static bool IsOnScreen(Rect box) => box.Overlaps(new(Vector2.Zero, Screen.Size));
}
