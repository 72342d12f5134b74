namespace Lexivo.Game;

public sealed partial class voNetworkManager
{
    // The avatar's rank-ups whose windows have not yet closed, oldest first.
    readonly List<RankUp> _rankUps = [];

    public IEnumerator RequestREQ_CS_USER_CHARACTER_CHANGE(int _cidx) =>
        Send(ToServer.REQ_CS_USER_CHARACTER_CHANGE, new() { cidx = _cidx });

    public IEnumerator RequestREQ_CS_MAPOPEN(string qrCode) => Send(ToServer.REQ_CS_MapOpen, new() { QR = qrCode });

    public IEnumerator RequestREQ_CS_SAVE() => Send(ToServer.REQ_CS_SAVE);

    void HandleRES_SC_USER_CHARACTER_CHANGE(charatorChange change)
    {
        _characterChange = change;
        if (GameManager.Instance.ChangeAvatar((ulong)change.pId, change.cidx))
            _userInfo?.cidx = change.cidx;
        FieldUI.Instance?.UpdateIcon();
        onNetworkEnd?.Invoke();
    }

    void HandleNTF_SC_USER_CHARACTER_CHANGE(NTF_SC_USER_CHARACTER_CHANGE change)
    {
        if (FindPlayer(change.nick) is { } player && GameManager.Instance.ChangePlayer(player, change.cidx))
            GameManager.Instance.Dress(player, change.Mark, change.Wings, change.Aura);
    }

    void HandleNTF_SC_USER_RANK_UP(NTF_SC_USER_RANK_UP rank)
    {
        if (voEntityManager.Instance.Avatar is not { } avatar)
            return;

        if (rank.Nick == avatar._name)
        {
            _rankUps.Add(new(rank));
            ShowRankUp();
        }
        else if (FindPlayer(rank.Nick) is { } player)
        {
            player.SetAttribute(eAttributeID.Level, rank.rLevel);
            if (TableRow.Level(rank.rLevel) is { } grade)
                player.GetProperty<voUIProperty>()?.SetLevel(grade.Icon, grade.Level);
        }
    }

    void HandleNTF_SC_UNIT_CHANGE(NTF_SC_UNIT_CHANGE change)
    {
        voEntityManager.Instance.Avatar?.SetAttribute(eAttributeID.Step, change.Unit);
        FieldUI.Instance?._inGameUI?.Step = change.Unit;
        GameManager.Instance.Update_MonsterUI();
    }

    void HandleRES_SC_MAPOPEN(RES_SC_MAPOPEN reply) => onNetworkEndParam?.Invoke(reply);

    void HandleRES_SC_SAVE() => onNetworkEnd?.Invoke();

    /// <summary>
    /// Opens the window of the oldest rank-up, once a field is on screen and unless that window is open already: the windows
    /// come one at a time, in order. The server announces a rank as the player leaves a game, so its notice tends to come
    /// while a room is being left, and a window may also go with its scene before it is closed: such a rank waits for the
    /// next field. A rank is applied when its window closes, and the next waiting one is shown then.
    /// </summary>
    public void ShowRankUp()
    {
        if (_rankUps is not [var next, ..] || next.Window.Exists() || !_loadComplate || FieldUI.Instance?._inGameUI is null)
            return;

        var rank = next.Rank;
        if (TableRow.Level(rank.rLevel) is { } row && Windows.UIRoot is { } root)
            next.Window = LevelUpUI.CreateLevelUpUI(root, row.Icon, row.Level, row.Desc, () => Take(next));
        else
            Take(next);

        void Take(RankUp rankUp)
        {
            _rankUps.Remove(rankUp);
            ApplyRank(rankUp.Rank);
            ShowRankUp();
        }
    }

    /// <summary>A window that closes after that of a later rank has nothing left to give.</summary>
    static void ApplyRank(NTF_SC_USER_RANK_UP rank)
    {
        var avatar = voEntityManager.Instance.Avatar;
        if (avatar is null || avatar._name != rank.Nick || avatar.GetAttribute<int>(eAttributeID.Level) > rank.rLevel)
            return;

        avatar.SetAttribute(eAttributeID.Level, rank.rLevel);
        avatar.SetAttribute(eAttributeID.Point, rank.rPoint);
        avatar.SetAttribute(eAttributeID.MaxExp, rank.rCurExp);
        avatar.SetAttribute(eAttributeID.Exp, rank.rExp);
        if (TableRow.Level(rank.rLevel) is { } row)
            FieldUI.Instance?.SetLevelUp(row.Level, row.Icon, rank.rExp, rank.rCurExp);
    }

    /// <summary>A rank-up of the avatar that has not yet been seen, and its window once one is open.</summary>
    sealed class RankUp(NTF_SC_USER_RANK_UP rank)
    {
        public NTF_SC_USER_RANK_UP Rank => rank;

        public LevelUpUI? Window { get; set; }
    }
}
