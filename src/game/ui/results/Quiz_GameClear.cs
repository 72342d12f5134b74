/*
 * Fills the victory screen and steps it through its animator states. CreateGameClearUI sets the
 * figures, the stars and the catch flag; OnOpened later reads that flag to choose between the
 * Catch and Update states. OnOk starts the closing clip, and its end reaches OnClosed, which runs
 * the caller's action before the base class destroys the object.
 */
namespace Lexivo.Game;

/// <summary>The screen of a battle won: the monster, its stars, the share of right answers, the gold and the drop.</summary>
public sealed class Quiz_GameClear : ResultWindow
{
    public const string Path = "UI/System/GameClear/Quiz_GameClear";
    public const string NewStarState = "SwordAnimation";

    public required voLocalize _name;
    public required Image _icon, _alphabet;
    public required CountUp _ratio, _gold;
    public required SceneObject _sword, _swordbg, _drop;

    Action? _onClose;
    bool _catch;
    /// <summary>
    /// Set by the first OnOk and never cleared, so further presses do nothing. A press during the
    /// opening clip also stops OnOpened from replacing the Close state.
    /// </summary>
    bool _dirtyButton;

    public enum eDlgAnimation
    {
        Update = 1,
        Catch,
        Close,
    }

    /// <summary>A text key.</summary>
    public string Name
    {
        set => _name.SetIDParam(value);
    }

    public int Ratio
    {
        set => _ratio.ToPercent(value);
    }

    public int Gold
    {
        set => _gold.ToAmount(value);
    }

    public bool Catch
    {
        set => _catch = value;
    }

    public int DropItem
    {
        set
        {
            // An ID without an item row leaves the icon and the drop object as they were.
            if (TableRow.Item(value) is not { } item)
                return;

            _alphabet.SpriteName = item.Icon;
            _drop.SetActive(true);
        }
    }

    public static Quiz_GameClear CreateGameClearUI(
        SceneObject root, SceneObject? parent, string name, string iconName, int maxStar, int star, int ratio, int gold,
        int dropItemID, Action? onClose)
    {
        var screen = Create<Quiz_GameClear>(Path, root, parent);
        screen.Name = name;
        screen.SetIcon(iconName);
        (screen.Ratio, screen.Gold, screen.DropItem) = (ratio, gold, dropItemID);
        screen.SetSword(star, maxStar);
        (screen.Catch, screen._onClose) = (star == maxStar, onClose);
        return screen;
    }

    public void SetIcon(string name) => _icon.SpriteName = name;

    /// <summary>A catch is shown by the sword's stars alone, so this has nothing to show.</summary>
    public void SetNiceCatch(bool nice)
    {
    }

    /// <summary>Shows so many stars out of so many, and lets the newest fly in.</summary>
    public void SetSword(int count, int max)
    {
        foreach (var (index, star) in _sword.Children.Index())
            star.SetActive(index < count);
        foreach (var (index, socket) in _swordbg.Children.Index())
            socket.SetActive(index < max);
        // A count of 2 picks child 1, the last star lit. A count of 0 asks for index -1, which
        // yields null, so nothing plays.
        _sword.Children.ElementAtOrDefault(count - 1)?.Require<Animator>().Play(NewStarState);

        // Centres the sockets in use: at X 0, 40 and 80 with a max of 2 the average is 20, and
        // both rows move to -20. Math.Max keeps one socket in the sum when max is 0, because
        // Average throws on an empty sequence.
        var middle = _swordbg.Children.Take(Math.Max(max, 1)).Average(socket => socket.LocalPosition.X);
        _sword.LocalPosition = _swordbg.LocalPosition = new(-middle, 0, 0);
    }

    public override void OnOk()
    {
        if (_dirtyButton)
            return;

        _dirtyButton = true;
        Animate((int)eDlgAnimation.Close);
    }

    protected override void OnOpened()
    {
        if (!_dirtyButton)
            Animate((int)(_catch ? eDlgAnimation.Catch : eDlgAnimation.Update));
    }

    protected override void OnClosed()
    {
        _onClose?.Invoke();
        base.OnClosed();
    }
}
