using Lexivo.Content;

namespace Lexivo.Tests;

/// <summary>What players and bots do on the falling floor.</summary>
public static class FloorPlay
{
    const float NearEnough = 0.3f;

    static FFStageManager Stage => FFStageManager.Instance!;

    static float MiddleOf(int floor) => FloorLane.All[floor].Offset * FloorScene.FloorWidth;

    static int FloorFor(bool right) => (Stage.GetRightIndex() + (right ? 0 : 2)) % FloorLane.All.Length;

    extension(Playthrough play)
    {
        public eFootHoldStep FloorStep => voGraphUtils.GetValue<eFootHoldStep>(FFStageManager.Instance?.GameFSM, FFStageManager.Command);

        public void AwaitFloorStep(eFootHoldStep step) => play.WaitUntil(() => play.FloorStep == step, 30, $"the step {step}");

        /// <summary>Waits for the next question, and runs by the keys to the right floor or a wrong one. The bots go the same way.</summary>
        public void RunToFloor(bool right, params Bot[] followers)
        {
            play.AwaitFloorStep(eFootHoldStep.BoardDown);
            foreach (var bot in followers)
                bot.StandOnFloor(right);

            var goal = MiddleOf(FloorFor(right));
            var key = goal < play.AvatarModel.Position.X ? Key.Left : Key.Right;
            play.SetKey(key, down: true);
            play.WaitUntil(() => MathF.Abs(play.AvatarModel.Position.X - goal) < NearEnough, what: "the avatar to reach its floor");
            play.SetKey(key, down: false);
        }

        /// <summary>Waits for the sign that follows the fall, and tells whether it is the right one.</summary>
        public bool AwaitFloorVerdict()
        {
            var isRight = play.Await<QuizResultUI>(20)._o.IsRunning;
            Assert.Equal(isRight, play.AvatarModel.Position.Y > -0.1f);
            return isRight;
        }
    }

    extension(Bot bot)
    {
        /// <summary>Tells the running game where it stands.</summary>
        public void StandOnFloor(bool right) => bot.Send(
            ToServer.NTF_CS_TO_MOVE, new() { vx = MiddleOf(FloorFor(right)) + 0.7f, vz = bot.Nick.Length % 3 - 1, vst = (int)eCharacterState.Idle });

        /// <summary>Reports on questions from the first on: R for standing, anything else for fallen.</summary>
        public Bot ReportFloors(string outcomes)
        {
            foreach (var (outcome, question) in outcomes.Zip(bot.LobbyRoom.Match!.Quiz))
                bot.Send(ToServer.REQ_CS_MINIGAME_DOWN_QUIZCHECK, new() { answer = outcome == 'R' ? question.answers[0] : "" });
            return bot;
        }
    }
}
