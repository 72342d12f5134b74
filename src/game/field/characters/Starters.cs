namespace Lexivo.Game;

/// <summary>Makes the place where a monster was put its home.</summary>
public sealed class InitializeSpawnPoint : Component
{
    protected override void OnCreate()
    {
        voGraphUtils.SetValue(Object, Var.SpawnPoint, Object.Position);
        voGraphUtils.SetValue(Object, Var.Destination, Object.Position);
    }
}

/// <summary>Starts a figure that has no graph on an animation.</summary>
public sealed class MonsterStartAnimation : Component
{
    public ePlayerAnimation _animation;

    protected override void OnCreate() => Object.Animate(_animation);
}

/// <summary>Hides its object the first time it is shown.</summary>
public sealed class voDeactive : Component
{
    protected override void OnCreate() => Object.SetActive(false);
}

/// <summary>Says between which limits an authored range is meant to lie.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MinMaxRangeAttribute(float minLimit, float maxLimit) : Attribute
{
    public readonly float minLimit = minLimit;
    public readonly float maxLimit = maxLimit;
}
