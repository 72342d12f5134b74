/*
 * Closes the falling floor's game with the ranking that SetScoreBoard stores. From that moment
 * SetFootHoldStep sends ScoreBoard whatever step it is given, and ShowWinner and
 * CreateScoreBoardUI take their rows from the stored result. Before a result arrives the ranking
 * is empty, so no winner is marked and the board opens without rows.
 */
namespace Lexivo.Game;

public sealed partial class FFStageManager
{
    public const string WinnerMarkerPath = "Model/Prefabs/Fx/UI/point_winner";
    public const float WinnerMarkerHeight = 2.8f;
    public const float WinnerMarkerSeconds = 3;

    NTF_SC_MINIGAME_DOWN_RESULT? _result;

    List<DownRank> Ranking => _result?.rankList ?? [];

    public void SetFinish(bool isFinished)
    {
        voGraphUtils.SetValue(GameFSM, Finished, isFinished);
        // Passing false just resets the graph variable; sound is left alone.
        if (!isFinished)
            return;

        Camera.Main?.Get<AudioSource>()?.Enabled = false;
        voAudioManager.PlayOneShot(voGameUtils.GetSceneObject(Avatar), "root", "ui_mini_win");
    }

    public void SetScoreBoard(NTF_SC_MINIGAME_DOWN_RESULT result)
    {
        _result = result;
        SetFootHoldStep(eFootHoldStep.ScoreBoard);
    }

    public void ShowWinner()
    {
        foreach (var row in Ranking)
        {
            // Players who share rank 1 are each crowned; one whose model can't be found is passed
            // over.
            if (row.rank != 1 || voGameUtils.GetSceneObject(row.nick) is not { } winner)
                continue;

            voResources.Require<SceneObject>("fx", WinnerMarkerPath).Clone(winner)
                .With(new HoldRotation()).At(0, WinnerMarkerHeight)
                .Destroy(WinnerMarkerSeconds);
            voGraphUtils.SetValue(winner, Var.Win, true);
        }
    }

    public void CreateScoreBoardUI()
    {
        var root = Windows.UICanvas!;
        if (ScoreBoardUI.CreateScoreBoardUI(root, root) is not { } board)
            return;

        var template = voResources.Require<SceneObject>(Windows.Bundle, ScoreBoardItem.Path);
        foreach (var (index, row) in Ranking.Index())
        {
            var item = ScoreBoardItem.CreateScoreBoardItem(root, board.Object, template);
            (item.Rank, item.Name, item.Gold) = (row.rank, row.nick, row.score);
            // Prizes go by place in the list, not by rank: the third row takes the third entry of
            // DropItem even after a tie for first.
            item.Icon = PrizeIcon(index);

            var isMine = row.nick == Avatar?._name;
            item._myRank.SetActive(isMine);
            if (isMine)
                GameManager.Instance.SetGold(Avatar!.GetAttribute<int>(eAttributeID.Gold) + row.score);
        }
    }

    Sprite? PrizeIcon(int index) =>
        _result?.DropItem?.ElementAtOrDefault(index) is { } prize && TableRow.Item(prize.ID) is { } row ? Sprite.Named(row.Icon) : null;
}
