/*
 * Tells the server where the player moves, climbs, chats and turns, and replays the same for other
 * players. Incoming news finds its player by nickname, and a move or climb of somebody who is not
 * here is dropped. Moves are not carried out here but written to graph variables such as
 * _destination and _ladder.
 */
namespace Lexivo.Game;

public sealed partial class voNetworkManager
{
    public IEnumerator NotifyNTF_CS_TO_MOVE(Vector3 pos, eCharacterState characterState)
    {
        if (_targetURL == eTargetUrl.NONE)
            yield break;

        yield return WhenOpen(() =>
        {
            // Checked when the connection is open rather than when the call is made, because the
            // avatar may have gone in between. The position sent is still the one passed in.
            if (voEntityManager.Instance?.Avatar is not null)
                Emit(ToServer.NTF_CS_TO_MOVE, new() { vx = pos.X, vy = pos.Y, vz = pos.Z, vst = (int)characterState });
        });
    }

    public IEnumerator NotifyNTF_CS_TO_ONLADDER(string name, bool up) =>
        Send(ToServer.NTF_CS_TO_ONLADDER, new() { ladderName = name, up = up });

    public IEnumerator NotifyNTF_CS_FIELD_CHAT(string msg) => WhenOpen(() =>
    {
        if (Lexivo_Map.Instance is not null)
            Emit(ToServer.NTF_CS_FIELD_CHAT, new() { msg = msg });
    });

    public IEnumerator NotifyNTF_CS_CENTER() => Send(ToServer.NTF_CS_CENTER);

    void HandleNTF_SC_TO_MOVE(RoomMove move)
    {
        if (FindPlayer(move.nick) is not { } player)
            return;

        player.SetAttribute(eAttributeID.SyncState, move.vst);
        voGraphUtils.SetValue(player, "_destination", new Vector3(move.vx, move.vy, move.vz));
        // The destination above is stored in every case. In these rooms, or while the player
        // climbs, jumps or falls, the facing is left alone and no new jump begins.
        if (GameManager.Instance._roomType is eRoomType.MiniGame or eRoomType.Run || Is("_ladder") || Is("_jump") || Is("_freefall"))
            return;

        FaceTowards(player, move.vx);
        if (move.vst == (int)eCharacterState.Jump)
            voGraphUtils.SetValue(player, "_jump", true);

        bool Is(string variable) => voGraphUtils.GetValue<bool>(player, variable);
    }

    void HandleNTF_SC_TO_ONLADDER(SC_OnLadder climb)
    {
        if (FindPlayer(climb.nick) is not { } player)
            return;

        // The ladder needs at least two children, the first its top and the second its bottom;
        // further ones are ignored.
        if (Scenes.FindTagged(Tag.Map)?.Find("Ladder") is not { } ladders
            || voEngineUtils.FindChild(ladders, climb.ladderName) is not { Children: [var top, var bottom, ..] })
        {
            Log.Warning($"{player} climbs a ladder that this map does not have.");
            return;
        }

        // Climbing up walks to the bottom and heads for the top; climbing down does the reverse.
        var (start, end) = climb.up ? (bottom, top) : (top, bottom);
        voGraphUtils.SetValue(player, "_destination", start.Position);
        voGraphUtils.SetValue(player, "_ladderTarget", end.Position);
        voGraphUtils.SetValue(player, "_templateID", player._templateID);
        // Set after both positions, so that the graph does not start climbing with the ends of an
        // earlier ladder.
        voGraphUtils.SetValue(player, "_ladder", true);
        FaceTowards(player, start.Position.X);
    }

    void HandleNTF_SC_FIELD_CHAT(NTF_SC_FIELD_CHAT chat)
    {
        // The chat window shows the message even when its sender is not in this room; only the
        // bubble needs a player.
        FieldUI.Instance?._inGameUI?.AddChat(chat.nick, chat.msg);
        if (FindPlayer(chat.nick) is { } player)
            voHudUI.Instance?.SetChat(player._instanceID, chat.msg);
    }

    void HandleNTF_SC_CENTER(NTF_SC_CENTER turn)
    {
        if (voGameUtils.GetSceneObject(FindPlayer(turn.nick)) is { } model)
            ModelNodes.TurnBody(model, ModelNodes.FacingCamera);
    }

    static void FaceTowards(voEntity player, float x)
    {
        // Mirrors the player towards x: from 2 to 5 gives a scale of 1, from 5 to 2 gives -1. With
        // no difference the sign is 0, which would flatten the figure, so the old facing stays.
        if (MathF.Sign(x - voGameUtils.GetPosition(player).X) is var side and not 0)
            voGameUtils.SetLocalScale(player, new(side, 1, voGameUtils.GetLocalScale(player).Z));
    }
}
