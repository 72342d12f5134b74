/*
 * Presents the final ranking and leads the player out of the game. Creating the board plays its
 * opening, which passes into the normal state; the button plays the closing, and the lobby loads
 * when that has ended. Play keeps at most one such follow-up waiting, in a routine that watches
 * the animator frame by frame. Rows are cloned into the board's _content and filled through their
 * setters, with the labels themselves holding the values.
 */
using System.Globalization;

namespace Lexivo.Game;

/// <summary>The falling floor's final ranking, whose button leads back to the lobby.</summary>
public sealed class ScoreBoardUI : Component
{
    public const string Path = "UI/System/Fallfloor_ScoreBoard/ScoreBoardUI";
    public const string OpenState = "popup_falling_score_open";
    public const string NormalState = "popup_falling_score_normal";
    public const string CloseState = "popup_falling_score_close";

    public required SceneObject _content;
    public required Button _ok;

    Animator? _animator;

    public static ScoreBoardUI? _instance { get => field.OrNull(); private set; }

    public SceneObject? _root { get; private set; }

    public SceneObject? _parent { get; private set; }

    public static ScoreBoardUI? CreateScoreBoardUI(SceneObject root, SceneObject? parent)
    {
        // The caller gets null and adds no rows when there is no entity manager.
        if (voEntityManager.Instance is null)
            return null;

        var board = Windows.Create<ScoreBoardUI>(Path, root);
        (board._root, board._parent) = (root, parent);
        board.Initialize();
        return _instance = board;
    }

    /// <summary>Animators have a single layer, 0.</summary>
    public static bool IsPlaying(Animator animator, int layer, string stateName) =>
        layer == 0 && animator.CurrentState == stateName && animator.NormalizedTime < 1;

    public void Initialize()
    {
        _ok.OnClick.Add(this, nameof(OnOk));
        _animator = Get<Animator>();
        Play(_animator, OpenState, () => Play(_animator, NormalState, null));
    }

    public void OnOk()
    {
        // Locked before the closing starts, so a second click can't restart it and put off the
        // lobby.
        _ok.Interactable = false;
        Play(_animator, CloseState, GameManager.Instance.LoadLobbySceneFromMiniGame);
    }

    /// <summary>What was to follow an earlier state is forgotten, so a quick click is not undone by the end of the opening.</summary>
    public void Play(Animator? animator, string stateName, Action? onComplete)
    {
        if (animator is null)
            return;

        StopAllRoutines();
        animator.Play(stateName);
        // Without a follow-up, as for NormalState, there is nothing to wait for and the state
        // simply plays on.
        if (onComplete is not null)
            StartRoutine(CheckAnimationEnd(animator, stateName, onComplete));
    }

    static IEnumerator CheckAnimationEnd(Animator animator, string stateName, Action onComplete)
    {
        // The first look comes a frame after Play, which gives the animator time to enter the
        // state; looking at once could find the old one and end the wait early. The wait also ends
        // if another state takes over.
        do
            yield return null;
        while (IsPlaying(animator, 0, stateName));
        onComplete();
    }
}

/// <summary>One player's row of the <see cref="ScoreBoardUI"/>.</summary>
public sealed class ScoreBoardItem : Component
{
    public const string Path = "UI/System/Fallfloor_ScoreBoard/ScoreBoardItem";

    public required SceneObject _myRank, _goldMedal, _silverMedal, _bronzeMedal;
    public required Label _rank, _name, _gold;
    public required Image _icon;

    public SceneObject? _root { get; private set; }

    public SceneObject? _parent { get; private set; }

    internal int Rank
    {
        // Reads back the label, so a rank must have been set first. Both directions use the
        // invariant culture, which keeps the text parsable whatever the player's language.
        get => int.Parse(_rank.Text, CultureInfo.InvariantCulture);
        set
        {
            _rank.Text = value.ToString(CultureInfo.InvariantCulture);
            // The number is written for any rank, which the getter relies on, but shown only below
            // the podium. Rank 2 lights the silver medal and turns the other two off.
            _rank.Object.SetActive(value > Ranks.OnPodium);
            _goldMedal.SetActive(value == 1);
            _silverMedal.SetActive(value == 2);
            _bronzeMedal.SetActive(value == 3);
        }
    }

    internal string Name
    {
        get => _name.Text;
        set => _name.Text = value;
    }

    internal int Gold
    {
        get => int.Parse(_gold.Text, CultureInfo.InvariantCulture);
        set => _gold.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    internal Sprite? Icon
    {
        set
        {
            _icon.Sprite = value;
            // A row without a prize hides the image instead of showing an empty one.
            _icon.Object.SetActive(value is not null);
        }
    }

    /// <param name="parent">The score board's object.</param>
    public static ScoreBoardItem CreateScoreBoardItem(SceneObject root, SceneObject parent, SceneObject itemPrefab)
    {
        // The parent must carry the ScoreBoardUI itself, because the row is hung under that
        // component's _content and not directly under the parent.
        var item = itemPrefab.Clone(parent.Require<ScoreBoardUI>()._content).Require<ScoreBoardItem>();
        (item._root, item._parent) = (root, parent);
        return item;
    }
}
