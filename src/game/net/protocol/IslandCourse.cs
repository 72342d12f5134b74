namespace Lexivo.Protocol;

/// <summary>The shape of the treasure island. No message describes it, so the scene and the server both go by this.</summary>
public static class IslandCourse
{
    public const int Stages = 4;
    public const int BridgesPerStage = 3;
    public const int WrongAnswersToFall = 2;

    /// <summary>What one heap of gold is worth. There is one, at the end of the last stage.</summary>
    public const int Treasure = 500;

    /// <summary>The number under which the island asks for its questions.</summary>
    public const int QuizList = 1;

    public static int CoinsPerBridge(int stage) => stage is >= 0 and < Stages ? 10 + 5 * stage : 0;
}
