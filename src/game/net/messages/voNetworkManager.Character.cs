namespace Lexivo.Game;

public sealed partial class voNetworkManager
{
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
            if (TableRow.Level(rank.rLevel) is { } row && Windows.UIRoot is { } root)
                LevelUpUI.CreateLevelUpUI(root, row.Icon, row.Level, row.Desc, () => ApplyRank(avatar, rank));
            else
                ApplyRank(avatar, rank);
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

    static void ApplyRank(voEntity avatar, NTF_SC_USER_RANK_UP rank)
    {
        avatar.SetAttribute(eAttributeID.Level, rank.rLevel);
        avatar.SetAttribute(eAttributeID.Point, rank.rPoint);
        avatar.SetAttribute(eAttributeID.MaxExp, rank.rCurExp);
        avatar.SetAttribute(eAttributeID.Exp, rank.rExp);
        if (TableRow.Level(rank.rLevel) is { } row)
            FieldUI.Instance?.SetLevelUp(row.Level, row.Icon, rank.rExp, rank.rCurExp);
    }
}
