namespace Lexivo.Game;

/// <summary>What everybody may assume of the root object of a character or a monster.</summary>
public static class CharacterModel
{
    /// <summary>The animator integer that holds an <see cref="ePlayerAnimation"/>.</summary>
    public const string AnimationParameter = "eAnimation";

    /// <summary>The turn of the body at which it heads sideways with its face still in view.</summary>
    public const float SideAngle = 150;

    /// <summary>Two places that are no further apart than this count as one.</summary>
    public const float Tolerance = 0.001f;

    extension(SceneObject model)
    {
        /// <summary>The child that is turned and animated.</summary>
        public SceneObject Body => model.Children[0];

        /// <summary>-1 towards the left, +1 towards the right.</summary>
        public int Facing => MathF.Sign(model.LocalScale.X);

        /// <summary>Mirrors the model towards a place along the map, unless it is there.</summary>
        public void Face(float x)
        {
            var way = x - model.Position.X;
            if (MathF.Abs(way) > Tolerance)
                model.LocalScale = new(MathF.Sign(way), 1, model.LocalScale.Z);
        }

        public Animator? FindAnimator() => model.GetBelow<Animator>() ?? model.GetAbove<Animator>();

        public void Animate(ePlayerAnimation animation) => model.FindAnimator()?.SetInteger(AnimationParameter, (int)animation);
    }
}
