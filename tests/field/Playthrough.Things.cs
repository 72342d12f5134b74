namespace Lexivo.Tests;

// The ladders, portals and cauldrons as a child sees them.
public sealed partial class Playthrough
{
    /// <summary>How long a child's click lasts.</summary>
    public const float ChildsClick = 0.15f;

    /// <summary>Every ladder, portal and cauldron of the scene, a ladder by its lower end, as the game names them.</summary>
    public static List<(StillThing Kind, SceneObject Thing)> StillThingsHere() =>
    [
        .. Scenes.FindAll<Ladder>().Where(end => end.Object.Name == Ladder.Bottom).Select(end => (StillThing.Ladder, end.Object)),
        .. Scenes.FindAll<Portal>().Where(portal => portal.IsRunning).Select(portal => (StillThing.Portal, portal.Object)),
        .. Scenes.FindAll<voSpot>().Select(spot => (StillThing.Spot, spot.Object)),
    ];

    /// <summary>The box that takes a tap on the thing, in interface units, or null while it is not in the window.</summary>
    public static Rect? BoxOf(SceneObject thing) => StillThings.OnScreen(Camera.Main!)
        .Where(seen => seen.Thing == thing)
        .Select(seen => (Rect?)new Rect(Screen.ToInterface(seen.Box.Min), Screen.ToInterface(seen.Box.Max)))
        .FirstOrDefault();

    /// <summary>
    /// A point of the thing where a child who wants it would click: in its box and in the window, where neither a widget, nor
    /// a monster, nor anybody else is drawn over it. Null when none of it can be seen.
    /// </summary>
    public static Vector2? SpotOn(SceneObject thing)
    {
        if (BoxOf(thing)?.Intersect(Screen.Area) is not { IsEmpty: false } seen)
            return null;

        List<SceneObject> ends = thing.Get<Ladder>() is { _target: { } other } ? [thing, other] : [thing];
        float[] along = [0.5f, 0.3f, 0.7f, 0.15f, 0.85f];
        return along.SelectMany(y => along.Take(3).Select(x => (Vector2?)seen.At(new(x, y))))
            .FirstOrDefault(point => IsOnlyThere(ends, point!.Value));
    }

    /// <summary>Clicks the thing as a child would, where it is drawn now.</summary>
    public void ClickThing(SceneObject thing, float seconds = ChildsClick)
    {
        Hold(SpotOn(thing) ?? throw new InvalidOperationException($"{thing} cannot be seen."));
        Wait(seconds);
        Release();
    }

    /// <summary>
    /// Whether a press there meets open ground: no widget and no figure is there, and no ladder, portal or cauldron but the
    /// one named is within a wobble of it.
    /// </summary>
    public static bool IsOpenGround(Vector2 point, SceneObject? but = null)
    {
        var pixel = Screen.ToPixels(point);
        var reach = InputProcessing.TapWobble * Screen.PixelsPerUnit;
        return Interface.WidgetAt(point) is null && FirstAt(point, out var ray) is null && !Figures().Any(figure => figure.DrawnDistance(ray) is not null)
            && StillThings.OnScreen(Camera.Main!)
                .All(seen => seen.Thing == but || Vector2.Distance(pixel, Vector2.Clamp(pixel, seen.Box.Min, seen.Box.Max)) > reach);
    }

    static bool IsOnlyThere(List<SceneObject> parts, Vector2 point) =>
        Interface.WidgetAt(point) is null && FirstAt(point, out var ray) is { } first && parts.Contains(first) && !Figures().Any(figure => figure.DrawnDistance(ray) is not null);

    static SceneObject? FirstAt(Vector2 point, out Ray ray)
    {
        ray = Camera.Main!.ScreenToRay(Screen.ToPixels(point));
        return Physics.Raycast(ray, LayerMask.Of(Layer.Monster, Layer.Portal, Layer.Ladder, Layer.Spot, Layer.Avatar, Layer.NetCharacter))?.Object;
    }

    /// <summary>The monsters and the avatar, whose figures reach beyond their colliders.</summary>
    static IEnumerable<SceneObject> Figures() => voEntityManager.Instance.GetEntities(eCategory.Monster)
        .Append(voEntityManager.Instance.Avatar!)
        .Select(voGameUtils.GetSceneObject)
        .OfType<SceneObject>()
        .Where(figure => figure.IsActiveInScene);
}
