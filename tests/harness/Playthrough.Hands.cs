namespace Lexivo.Tests;

public sealed partial class Playthrough
{
    static InputState Device => World.Service<InputState>();

    /// <summary>
    /// Waits for a control that can be reached, and clicks it. It is named by its caption, its caption's key or its
    /// object's name.
    /// </summary>
    public void Click(string what) => Click(AwaitControl(what));

    /// <summary>Waits until nothing covers the component's widget and it stands still, and clicks it.</summary>
    public void Click(Component target)
    {
        var last = Vector2.PositiveInfinity;
        WaitUntil(() => CanReach(target) && last == (last = CenterOf(target)), what: $"{target} to be within reach");
        ClickAt(last);
    }

    /// <summary>Clicks a point in interface units.</summary>
    public void ClickAt(Vector2 point)
    {
        Hold(point);
        Release();
    }

    /// <summary>Clicks where a point of the world is on screen.</summary>
    public void ClickInWorld(Vector3 point) => ClickAt(OnScreen(point));

    public static Vector2 OnScreen(Vector3 point) => Screen.ToInterface(Camera.Main!.WorldToScreen(point).XY);

    /// <summary>The smallest rectangle of the interface that holds every mesh of a model as the main camera sees it.</summary>
    public static Rect OnScreenArea(SceneObject model)
    {
        var corners = model.GetAllBelow<MeshRenderer>().Where(shown => shown.IsRunning && shown.Mesh is not null).SelectMany(shown =>
            Enumerable.Range(0, 8).Select(index => Vector3.Transform(new(
                index % 2 == 0 ? shown.Mesh!.Min.X : shown.Mesh!.Max.X,
                index / 2 % 2 == 0 ? shown.Mesh.Min.Y : shown.Mesh.Max.Y,
                index / 4 == 0 ? shown.Mesh.Min.Z : shown.Mesh.Max.Z), shown.Object.ToWorld)));
        var points = corners.Select(OnScreen).ToList();
        return new(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    public void MoveTo(Vector2 point)
    {
        Device.MovePointer(Screen.ToPixels(point));
        Step();
    }

    public void Hold(Vector2 point)
    {
        Device.MovePointer(Screen.ToPixels(point));
        Device.SetButton(down: true);
        Step();
    }

    public void Release()
    {
        Device.SetButton(down: false);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Hold(from);
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        Release();
    }

    public void Wheel(Vector2 point, float notches)
    {
        Device.MovePointer(Screen.ToPixels(point));
        Device.TurnWheel(notches);
        Step();
    }

    /// <summary>Types into whichever input has the focus.</summary>
    public void Type(string text)
    {
        WaitUntil(() => TextInput.Focused is { IsReachable: true }, what: "an input with the focus");
        Device.Type(text);
        Step();
    }

    public void Press(Key key)
    {
        SetKey(key, down: true);
        SetKey(key, down: false);
    }

    public void SetKey(Key key, bool down)
    {
        Device.SetKey(key, down);
        Step();
    }

    public bool CanClick(string what) => FindControl(what) is not null;

    public static Vector2 CenterOf(Component target) => target.Get<Widget>()?.Bounds.Center ?? target.Object.Position.XY;

    public static bool CanReach(Component target) =>
        target.IsRunning && Screen.Area.Contains(CenterOf(target)) && Interface.WidgetAt(CenterOf(target))?.Object.IsWithin(target.Object) == true;

    Component AwaitControl(string what)
    {
        WaitUntil(() => CanClick(what), what: $"a control \"{what}\" within reach");
        return FindControl(what)!;
    }

    static Component? FindControl(string what)
    {
        var caption = Markup.Strip(voTableUtils.GetString(what));
        return Scenes.FindAll<Component>()
            .Where(each => each is Control { Interactable: true } or TextInput)
            .Where(each => each.Object.Name == what || each.Object.GetAllBelow<Label>().Any(label => label.IsRunning && label.PlainText == caption))
            .FirstOrDefault(CanReach);
    }
}
