namespace Lexivo.Content;

/// <summary>What the clips and controllers of heroes and monsters are written with.</summary>
public static class Acting
{
    const string Selector = "eAnimation";
    const float FadeSeconds = 0.1f;

    /// <summary>A raised arm also slides outwards, to clear the big head above it.</summary>
    const float ShrugPerDegree = 0.0006f;

    public static AnimatorController Repertoire() => new(Selector, FadeSeconds);

    extension(AnimatorController controller)
    {
        /// <summary>Adds a state that loops or holds its last pose.</summary>
        public AnimatorController Keeps(ePlayerAnimation state, Clip clip) => controller.State(state.ToString(), clip, (int)state);

        /// <summary>Adds a state that goes back to idling when its clip ends.</summary>
        public AnimatorController Once(ePlayerAnimation state, Clip clip) =>
            controller.State(state.ToString(), clip, (int)state, then: nameof(ePlayerAnimation.Idle));
    }

    extension(Clip clip)
    {
        /// <summary>Shows another face than the calm one, for all or a part of the clip.</summary>
        public Clip Feels(Mood mood, float from = 0, float until = float.MaxValue) =>
            clip.On(nameof(Mood.Calm)).Hide(from, until).On(mood.ToString()).Show(from, until);

        /// <summary>Lifts both arms sideways.</summary>
        public Clip Spread(params float[] degrees) => clip
            .On(Limb.ArmR).TurnZ(Keys(degrees, 1)).MoveX(Keys(degrees, ShrugPerDegree))
            .On(Limb.ArmL).TurnZ(Keys(degrees, -1)).MoveX(Keys(degrees, -ShrugPerDegree))
            .On(Limb.Tool).TurnZ(Keys(degrees, 1.1f));

        /// <summary>Lifts both arms forwards.</summary>
        public Clip Reach(params float[] degrees) => clip
            .On(Limb.ArmR).TurnX(Keys(degrees, -1))
            .On(Limb.ArmL).TurnX(Keys(degrees, -1))
            .On(Limb.Tool).TurnX(Keys(degrees, 1));

        /// <summary>Lifts both legs forwards.</summary>
        public Clip Kick(params float[] degrees) =>
            clip.On(Limb.LegR).TurnX(Keys(degrees, -1)).On(Limb.LegL).TurnX(Keys(degrees, -1));

        /// <summary>Takes a step with each leg.</summary>
        public Clip Stride(float degrees) => clip
            .On(Limb.LegR).TurnX(-degrees, degrees, -degrees)
            .On(Limb.LegL).TurnX(degrees, -degrees, degrees);

        public Clip Sounds(float moment, Type_Sound sound) => clip.Event(moment, "PlaySound", sound);

        /// <summary>Sends the three events of an attack: the wind-up, the release and, just after it, the hit.</summary>
        public Clip Strikes(float moment) =>
            clip.Event(0.02f, "CastEvent").Event(moment, "AttackEvent").Event(moment + 0.08f, "DamageEvent");

        /// <summary>Ends the greeting with which a figure answers being picked.</summary>
        public Clip EndsGreeting() => clip.Event(0.98f, "SelectCharacterMotionChange");
    }

    static Keyframe[] Keys(float[] values, float factor) => [.. values.Select(value => (Keyframe)(value * factor))];
}
