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

    // What a plate would pass under and show cut in half there, so it waits for room.
    readonly List<Rect> _covers = [];

    /// <summary>
    /// A name plate that would pass under the chat box, the quiz panel or the teacher's list of students is hidden until it
    /// is clear. In a class room, a plate that would cover an older one moves down a row, and shows only when there is room:
    /// the plates of a crowd thus stay readable, each in its place while its hero moves a little.
    /// </summary>
    protected override void OnPlaced()
    {
        GatherCovers();
        var crowded = GameManager.Instance?._roomType is eRoomType.Survival or eRoomType.Run;
        _plates.Clear();
        foreach (var item in Items)
        {
            if (item._type != eHud.Character || !item._hud.IsActiveInScene || item._hud.Get<CharacterHud>() is not { _info.IsActive: true } hud)
                continue;

            var place = item._hud.Position;
            hud.Stack(crowded ? TakeFreeRow(place) : IsCovered(place) ? -1 : 0, PlateSize.Y);
        }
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

    /// <summary>The first row under <paramref name="place"/> that no plate covers and that is clear of the covers, now taken; -1 when there is none.</summary>
    int TakeFreeRow(Vector3 place)
    {
        for (var row = 0; row < CrowdRows; row++)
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
