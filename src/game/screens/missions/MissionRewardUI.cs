/*
 * Shows a reward and a total in a popup that its creator fills through Reward and Total after
 * CreateMissionRewardUI returns.
 */
namespace Lexivo.Game;

/// <summary>Confirms the diamonds that a set of missions has paid.</summary>
public sealed class MissionRewardUI : ResultWindow
{
    public const string Path = "UI/System/Mission/MissionRewardUI";
    public const int Depth = 20;

    public required Label _reward, _total;
    public required Button _ok;

    public int Reward { set => _reward.Text = $"{value}"; }
    public int Total { set => _total.Text = $"{value}"; }

    public static MissionRewardUI CreateMissionRewardUI(Component root, Component parent)
    {
        var popup = Create<MissionRewardUI>(Path, root.Object, parent.Object);
        // OnOk comes from ResultWindow; this class adds only what happens in OnClosed, which
        // destroys the popup.
        popup._ok.OnClick.Add(popup.OnOk);
        return popup;
    }

    public void CloseMissionRewardUI() => Object.Destroy();

    protected override void OnClosed() => CloseMissionRewardUI();
}
