namespace Lexivo.Game;

// Where the name plates may show: never under the chat box or a panel along the bottom, and in a class room never over one another.
public sealed partial class voHudUI
{
    // A class comes with as many as 40 heroes standing close together.
    const int CrowdRows = 3;

    // The plate with its shield and step line, and a little room to spare, about where it hangs under the feet.
    static readonly Vector2 PlateSize = new(196, 72);
    static readonly Vector2 PlateMiddle = new(-3, -16);

    readonly List<Vector3> _plates = [];

    // What a plate would pass under and show cut in half there, or would hide, so it waits for room.
    readonly List<Rect> _covers = [];

    readonly List<(float Distance, int Order, voHudItem Item)> _nearestFirst = [];

    /// <summary>
    /// A name plate that would pass under the chat box, the quiz panel or the teacher's list of students is hidden until it
    /// is clear. In a class room the plates of a crowd stay readable, each under its own hero. The heroes nearest to the
    /// camera come first, and a plate never covers one of them or their plates: it takes a row further down, or is hidden
    /// while there is no room. In the den the heroes stand close together on one floor, and the rows below them are theirs.
    /// On the track the runners are large, spread over the lanes and one behind another, and a row lower stands apart from
    /// its runner or under a nearer one, so there a plate keeps to its runner's feet or waits.
    /// </summary>
    protected override void OnPlaced()
    {
        GatherCovers();
        var rows = GameManager.Instance?._roomType switch
        {
            eRoomType.Survival => CrowdRows,
            eRoomType.Run => 1,
            _ => 0,
        };
        _plates.Clear();
        foreach (var (distance, _, item) in NearestFirst())
        {
            // A hero behind the camera, such as a runner far ahead of a student, is seen nowhere, and its plate would stand
            // mirrored in the sky.
            var isSeen = distance >= Camera.Main!.Near;
            if (item._hud.Get<CharacterHud>() is { _info.IsActive: true } hud)
                hud.Stack(isSeen ? RowFor(item._hud.Position, rows) : -1, PlateSize.Y);
            if (isSeen && rows > 0)
                _covers.Add(BodyOf(item));
        }
    }

    /// <summary>The row of a plate that hangs at <paramref name="place"/>, with some rows under it to choose from; -1 hides it.</summary>
    int RowFor(Vector3 place, int rows) => rows > 0 ? TakeFreeRow(place, rows) : IsCovered(place) ? -1 : 0;

    /// <summary>The heroes that have a display, the nearest to the camera first, and of equals the oldest first.</summary>
    List<(float Distance, int Order, voHudItem Item)> NearestFirst()
    {
        _nearestFirst.Clear();
        foreach (var item in Items)
        {
            if (item._type == eHud.Character && item._hud.IsActiveInScene && item._owner.Exists())
                _nearestFirst.Add((Camera.Main!.WorldToScreen(item._owner!.Position).Z, _nearestFirst.Count, item));
        }
        _nearestFirst.Sort(static (one, other) => (one.Distance, one.Order).CompareTo((other.Distance, other.Order)));
        return _nearestFirst;
    }

    /// <summary>
    /// Where a hero is seen above the top of its own plate: an upright box as wide as its collider. The plate of a hero
    /// beside it hangs as high, and one of a hero behind it would show over it.
    /// </summary>
    static Rect BodyOf(voHudItem item)
    {
        const float Apart = 1;
        var (camera, collider) = (Camera.Main!, (CapsuleCollider?)item._collider ?? item._collider2);
        var (feet, height) = (item._hud.Position, collider?.Height ?? 0);
        var head = Project(camera, item._owner!, collider, height);
        var across = (collider?.Radius ?? 0) * (head.Y - feet.Y) / (height + Clearance);
        var plateTop = feet.Y + PlateMiddle.Y + PlateSize.Y / 2;
        return new(new(head.X - across, plateTop + Apart), new(head.X + across, MathF.Max(head.Y, plateTop + Apart)));
    }

    void GatherCovers()
    {
        _covers.Clear();
        if (FieldUI.Instance is not { } field)
            return;

        if (field._inGameUI is { Object.IsActiveInScene: true, _chat._inputAndroid: { Object.IsActiveInScene: true } chat })
            _covers.Add(chat.Require<Widget>().Bounds);
        if (field._quizMainUI is { Object.IsActiveInScene: true } panel)
            _covers.Add(new(Screen.Area.Min, new(Screen.Area.Max.X, panel.Top)));
        if (field._inviteUI is { Object.IsActiveInScene: true } list)
            _covers.AddRange(list.Covers);
    }

    /// <summary>The first of some rows under <paramref name="place"/> that no plate covers and that is clear of the covers, now taken; -1 when there is none.</summary>
    int TakeFreeRow(Vector3 place, int rows)
    {
        for (var row = 0; row < rows; row++)
        {
            var spot = place + Vector3.Down * row * PlateSize.Y;
            if (IsCovered(spot))
                return -1;
            if (IsTaken(spot))
                continue;

            _plates.Add(spot);
            return row;
        }
        return -1;
    }

    bool IsCovered(Vector3 spot)
    {
        var plate = Rect.Around(spot.XY + PlateMiddle, PlateSize);
        foreach (var cover in _covers)
        {
            if (cover.Overlaps(plate))
                return true;
        }
        return false;
    }

    bool IsTaken(Vector3 spot)
    {
        foreach (var plate in _plates)
        {
            if (MathF.Abs(plate.X - spot.X) < PlateSize.X && MathF.Abs(plate.Y - spot.Y) < PlateSize.Y)
                return true;
        }
        return false;
    }
}
