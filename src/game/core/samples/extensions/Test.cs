namespace Lexivo.Game.Samples.Extensions;

/// <summary>Calls an extension method on itself.</summary>
public sealed class Test : Component
{
    protected override void OnStart() => this.DoNothing();
}

/// <summary>The emptiest extension method there is.</summary>
public static class TestExtension
{
    public static void DoNothing(this Test test)
    {
    }
}
