using Lexivo.Server;

namespace Lexivo.Bench;

/// <summary>
/// Players who run to and fro around the avatar. Their reports are written beforehand and handed straight to the client, at
/// the real rate, so that a frame's time is the client's alone.
/// </summary>
sealed class Crowd
{
    const int FramesPerReport = 21;
    const int Characters = 6;
    const float Stride = 1.2f;

    static readonly int[] Lap = [0, 1, 2, 3, 2, 1];

    readonly Session _client;
    readonly string[][] _reports;
    int _frame;

    public Crowd(Playthrough play, int players)
    {
        _client = play.Session;
        var start = play.AvatarModel.Position;
        _reports = new string[players][];
        for (var i = 0; i < players; i++)
        {
            var (nick, x) = ($"Player{i}", start.X + (float)i / players);
            _client.Send(ToClient.NTF_SC_TO_ROOM_IN, new()
            {
                nick = nick,
                week = 1,
                rLevel = 1,
                vx = x,
                vy = start.Y,
                CHAR = new() { cidx = i % Characters + 1 },
            });

            _reports[i] = [.. Lap.Select(steps =>
                Json.Serialize(new RoomMove { nick = nick, vx = x + steps * Stride, vy = start.Y, vst = (int)eCharacterState.Run }))];
        }
    }

    /// <summary>Sends the reports that are due in this frame.</summary>
    public void Report()
    {
        _frame++;
        for (var i = _frame % FramesPerReport; i < _reports.Length; i += FramesPerReport)
            _client.SendText(ToClient.NTF_SC_TO_MOVE, _reports[i][(_frame / FramesPerReport + i) % Lap.Length]);
    }
}
