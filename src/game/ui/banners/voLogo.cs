/*
 * Turns the network manager's target address into an index when the component starts, then shows
 * the logo at that position in the array and hides the others.
 */
namespace Lexivo.Game;

/// <summary>Shows the logo of the edition that is running, if it has one.</summary>
public sealed class voLogo : Component
{
    /// <summary>
    /// No array position is negative, so this value hides the whole set.
    /// </summary>
    const int NoLogo = -1;

    public required SceneObject[] _logo;

    protected override void OnStart()
    {
        var shown = voNetworkManager.Instance?._targetURL switch
        {
            eTargetUrl.VELDRANOTH or eTargetUrl.VELDRANOTH_TEST => 0,
            eTargetUrl.GOR17_TEST or eTargetUrl.TRUV_MORVIK => 1,
            eTargetUrl.TRUV_KEPO => 2,
            eTargetUrl.SIVORANTE_KEPO => 3,
            eTargetUrl.SIVORANTE_KEPO_TEST => 4,
            _ => NoLogo,
        };
        foreach (var (index, logo) in _logo.Index())
            logo.SetActive(index == shown);
    }
}
