namespace Lexivo.Tests;

// Getting about a map by pointer.
public sealed partial class Playthrough
{
    const float LeadDistance = 3;
    const float NearEnough = 0.35f;

    static readonly float[] LeadHeights = [1.35f, 0.6f, -0.3f];
    static readonly float[] LeadOffsets = [0, -0.15f, 0.15f, -0.3f, 0.3f, -0.6f, 0.6f, -0.9f, 0.9f];

    public Vector3 AvatarPosition => AvatarModel.Position;

    public eCharacterState AvatarState => voGraphUtils.GetValue<eCharacterState>(Avatar, Var.CharacterState);

    /// <summary>Holds the pointer ahead of the avatar, clear of anything that can be tapped, until it stands near a place.</summary>
    public void WalkTo(float x)
    {
        LeadTowards(x);
        AwaitRest();
    }

    /// <summary>Holds the pointer ahead of the avatar, clear of anything that can be tapped, until it is on its way to a place.</summary>
    public void LeadTowards(float x)
    {
        // A touch that begins on a window that is still closing is ignored until it is lifted.
        WaitUntil(() => IsOpenGround(Lead()), what: $"open ground towards {x}");
        Hold(Lead());
        WaitUntil(IsOnItsWay, seconds: 30, what: $"the way to {x}");
        Release();

        Vector2 Lead() => OpenGroundAt(Math.Clamp(x, AvatarPosition.X - LeadDistance, AvatarPosition.X + LeadDistance));

        bool IsOnItsWay()
        {
            Device.MovePointer(Screen.ToPixels(Lead()));
            return MathF.Abs(voGraphUtils.GetValue<Vector3>(Avatar, Var.Destination).X - x) < NearEnough;
        }
    }

    /// <summary>Puts the avatar beside the portal with this sign, and goes through it by pointer.</summary>
    public void TakePortal(string sign)
    {
        var portal = Scenes.FindAll<Portal>().Single(each => each.Object.GetBelow<voLocalize>()!._id == sign).Object;
        PutAvatar(portal.Position.X + 1.2f);
        ClickInWorld(portal.Position + Vector3.Up);
        Click("Ok");
        WaitUntil(() => !portal.Exists());
    }

    /// <summary>Walks up to a portal, clicks it, agrees to go and waits to stand in the map beyond.</summary>
    public void WalkThroughPortal(Portal portal, string scene)
    {
        var at = portal.Object.Position;
        if (MathF.Abs(AvatarPosition.X - at.X) > 2)
            WalkTo(at.X + MathF.CopySign(1.5f, AvatarPosition.X - at.X));
        ClickInWorld(at + new Vector3(0.5f, 1.8f, 0));
        See("Portal_EnterIntothePortal");
        Click("OK");
        AwaitScene(scene);
        AwaitMap();
    }

    /// <summary>Walks beside one end of a ladder, clicks it and waits to stand at its other end.</summary>
    public void Climb(SceneObject ladder, bool up)
    {
        var (top, bottom) = (ladder.Children[0].Position, ladder.Children[1].Position);
        var (from, to) = up ? (bottom, top) : (top, bottom);
        if (MathF.Abs(AvatarPosition.X - from.X) > 1.5f)
            WalkTo(from.X + MathF.CopySign(1, AvatarPosition.X - from.X));
        SlowClick(up ? from + Vector3.Up * 1.2f : from + Vector3.Down * 0.4f);
        WaitUntil(() => AvatarState == eCharacterState.Ladder, what: "the climb");
        AwaitRest();
        Assert.Equal(to.Y, AvatarPosition.Y, 0.1f);
    }

    /// <summary>A click that lasts as long as a child's.</summary>
    public void SlowClick(Vector3 point, float seconds = 0.2f)
    {
        Hold(OnScreen(point));
        Wait(seconds);
        Release();
    }

    public void AwaitRest()
    {
        Wait(0.1f);
        WaitUntil(() => AvatarModel.Require<GraphOwner>().CurrentState == "Idle");
        Wait(0.1f);
    }

    /// <summary>Arranges a test: puts the avatar down somewhere.</summary>
    public void PutAvatar(float x, float y = 0)
    {
        AvatarModel.Position = new(x, y, 0);
        voGraphUtils.SetValue(Avatar, Var.Destination, AvatarPosition);
        AwaitRest();
    }

    /// <summary>A point of open ground over a place along the avatar's floor, or just beside it when something stands there.</summary>
    public Vector2 OpenGroundAt(float x) =>
        LeadOffsets.SelectMany(offset => LeadHeights.Select(height => OnScreen(new(x + offset, AvatarPosition.Y + height, 0))))
            .OrderBy(point => !IsOpenGround(point))
            .First();
}
