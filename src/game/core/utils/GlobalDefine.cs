namespace Lexivo.Game;

/// <summary>Timings that the result screens share, in seconds.</summary>
public static class GlobalDefine
{
    public const float _delay_Typing = 0.08f;
    public const float _runTime = 1;
    public const float _delay_CountUp = 0.0001f;
}
