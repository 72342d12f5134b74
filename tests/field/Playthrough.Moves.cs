namespace Lexivo.Tests;

// Getting about a map by pointer.
public sealed partial class Playthrough
{
    const float LeadDistance = 3;
    const float Underfoot = -0.5f;

    public Vector3 AvatarPosition => AvatarModel.Position;

    public eCharacterState AvatarState => voGraphUtils.GetValue<eCharacterState>(Avatar, Var.CharacterState);

    /// <summary>Holds the pointer ahead of the avatar until it stands at a place along the map.</summary>
    /// <param name="height">How far above the avatar's feet the pointer is held.</param>
    public void WalkTo(float x, float height = Underfoot)
    {
        // A touch that began on a thing would use it, so this one begins on the open ground underfoot.
        Hold(OnScreen(AvatarPosition + Vector3.Up * Underfoot));
        WaitUntil(HasPointedAtGoal, seconds: 30, what: $"the way to {x}");
        Release();
        AwaitRest();

        Vector2 Lead() => OnScreen(new(Math.Clamp(x, AvatarPosition.X - LeadDistance, AvatarPosition.X + LeadDistance), AvatarPosition.Y + height, 0));

        bool HasPointedAtGoal()
        {
            Device.MovePointer(Screen.ToPixels(Lead()));
            return MathF.Abs(voGraphUtils.GetValue<Vector3>(Avatar, Var.Destination).X - x) < 0.15f;
        }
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
}
