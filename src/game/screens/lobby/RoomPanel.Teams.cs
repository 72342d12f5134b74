/*
 * Moves and swaps members between the teams once the server has announced it. Each change is made
 * to the team lists first, then to the member's own team and pos, and last to the cell, through
 * Seat, so that the cell shows the final state.
 */
namespace Lexivo.Game;

public sealed partial class RoomPanel
{
    readonly List<NTF_SC_LOBBYROOM_IN> teamAUsers = [], teamBUsers = [];

    public void MoveTeamFromNTF(string nick, string toTeam, int pos)
    {
        if (toTeam is not (Teams.A or Teams.B) || !userInfoCells.TryGetValue(nick, out var cell))
            return;

        var member = cell.userInfo!;
        // Taken out first, so that a move within one team does not list the member twice.
        TeamOf(member.team).Remove(member);
        member.team = toTeam;

        var team = TeamOf(toTeam);
        team.Insert(pos >= 1 && pos < team.Count - 1 ? pos - 1 : team.Count, member);
        Renumber();
        cell.Object.SetParent(ListOf(toTeam));
        cell.Object.SiblingIndex = member.pos - 1;
        Seat(member, cell);
    }

    /// <summary>The cells stay where they are, and each shows the other member.</summary>
    public void SwapTeam(string nick1, string nick2)
    {
        if (!userInfoCells.TryGetValue(nick1, out var oneCell) || !userInfoCells.TryGetValue(nick2, out var otherCell))
            return;

        var (one, other) = (oneCell.userInfo!, otherCell.userInfo!);
        if (isTeamGame)
        {
            var (oneTeam, otherTeam) = (TeamOf(one.team), TeamOf(other.team));
            // Both places are read before either is written. In a team [x, y], writing y over x
            // first would make a later search for y find 0 instead of 1.
            var (first, second) = (oneTeam.IndexOf(one), otherTeam.IndexOf(other));
            (oneTeam[first], otherTeam[second]) = (other, one);
        }
        (one.team, one.pos, other.team, other.pos) = (other.team, other.pos, one.team, one.pos);
        // Seat also points each nick at its new cell in userInfoCells.
        Seat(other, oneCell);
        Seat(one, otherCell);

        // The choice was of a member, and the cell now shows another.
        selectedUserCell?.Require<Toggle>().IsOn = false;
    }

    List<NTF_SC_LOBBYROOM_IN> TeamOf(string team) => team == Teams.A ? teamAUsers : teamBUsers;

    SceneObject ListOf(string team) =>
        !isTeamGame ? _FreeForAllScrollContentsObject : team == Teams.A ? _ATeamScrollContentsObject : _BTeamScrollContentsObject;

    /// <summary>
    /// Positions count from 1 in each team: teams of two and three get 1, 2 and 1, 2, 3. Without
    /// teams both lists are empty and nothing changes.
    /// </summary>
    void Renumber()
    {
        foreach (var (index, member) in teamAUsers.Index().Concat(teamBUsers.Index()))
            member.pos = index + 1;
    }
}
