namespace Lexivo.Game;

// The side menu covers a strip along the right edge, where a thing would stand half hidden and its name cut.
public sealed partial class CameraManager
{
    // In world units: how far past the avatar the camera looks at most, and how fast it gets there and back.
    const float MostLead = 3;
    const float LeadSpeed = 4;

    // Showing one thing whole may bring the next one under the menu.
    const int LeadPasses = 4;

    List<Tappable>? _tappables;
    float _lead;
    float _lookedAhead;

    /// <summary>
    /// In pixels, how far right of where it would follow the avatar the camera looks now: the avatar stands that far left of
    /// the window's middle, and so does the band in which a held touch jumps in place.
    /// </summary>
    public float LookAheadOnScreen => _lookedAhead == 0
        ? 0
        : _camera.WorldToScreen(Object.Position).X - _camera.WorldToScreen(Object.Position + Vector3.Left * _lookedAhead).X;

    /// <summary>
    /// Where the camera looks, once the avatar stands still: a little ahead of it when that shows whole everything a child
    /// could tap that would otherwise stand under the open menu, a monster with its sign, a portal or a cauldron with its
    /// name, or a ladder. The camera glides there, back once the avatar moves, and follows it as before while it moves. It never glides
    /// under a finger that is down, which would carry a tap or a held jump off what it was aimed at.
    /// </summary>
    float LookAhead(float x, voEntity avatar)
    {
        if (Input.PointerIsHeld)
            return x + _lead;

        var wanted = _quiz || voGraphUtils.GetValue<eCharacterState>(avatar, Var.CharacterState) != eCharacterState.Idle ? 0 : LeadFor(x, _lead);
        _lead += Math.Clamp(wanted - _lead, -LeadSpeed * Time.Delta, LeadSpeed * Time.Delta);
        return x + _lead;
    }

    /// <summary>
    /// How far ahead to look from <paramref name="lead"/> on. While the avatar stands still the camera only glides further, to
    /// show something that comes under the menu, and never back after a monster that wanders off its edge: the world
    /// would sway under a child who does nothing.
    /// </summary>
    float LeadFor(float x, float lead)
    {
        if (FieldUI.Instance?._inGameUI?.MenuEdge is not { } edge)
            return 0;

        // Interface units to world units across the window, about the camera's middle.
        var perUnit = (_camera.ScreenToWorld(new(Screen.ToPixels(new(Screen.Area.Max.X, 0)), 0)).X - Object.Position.X) / Screen.Area.Max.X;
        var (menu, right) = (edge * perUnit, Screen.Area.Max.X * perUnit);
        var start = lead;
        for (var pass = 0; pass < LeadPasses; pass++)
        {
            var before = lead;
            foreach (var thing in _tappables ??= Tappable.InScene())
            {
                if (thing.Span(Object.Position.X, perUnit) is var (from, to) && to > x + lead + menu && from < x + lead + right)
                    lead = to - x - menu;
            }
            if (lead == before)
                break;
        }
        return lead <= MostLead ? lead : start;
    }

    /// <summary>Something in the map that a tap uses, with the name it shows.</summary>
    readonly record struct Tappable(Collider Body, WorldText? Name)
    {
        public static List<Tappable> InScene() =>
        [
            .. Scenes.FindAll<voVolariBridge>().Where(bridge => bridge._category == eCategory.Monster)
                .Select(bridge => bridge.Get<CharacterController>()).OfType<Collider>().Select(body => new Tappable(body, null)),
            .. Scenes.FindAll<Portal>().Select(portal => portal.Object).Concat(Scenes.FindAll<voSpot>().Select(spot => spot.Object))
                .Select(thing => new Tappable(thing.Require<BoxCollider>(), thing.GetBelow<WorldText>())),
            .. Scenes.FindAll<Ladder>().Select(ladder => new Tappable(ladder.Require<BoxCollider>(), null)),
        ];

        /// <summary>From where to where across the world it is seen, or none while it is not.</summary>
        public (float From, float To)? Span(float camera, float perUnit)
        {
            if (!Body.Exists() || !Body.IsRunning)
                return null;

            var (middle, size) = Body.Bounds;
            var (from, to) = (middle.X - size.X / 2, middle.X + size.X / 2);
            if (Name is { IsRunning: true } name)
                (from, to) = (MathF.Min(from, name.Object.Position.X + name.Area.Min.X), MathF.Max(to, name.Object.Position.X + name.Area.Max.X));
            if (voGameUtils.GetProperty<voUIProperty>(Body.Object)?.HudItem?._hud.Get<MonsterHud>() is { IsRunning: true } sign)
                (from, to) = (MathF.Min(from, camera + sign.Area.Min.X * perUnit), MathF.Max(to, camera + sign.Area.Max.X * perUnit));
            return (from, to);
        }
    }
}
