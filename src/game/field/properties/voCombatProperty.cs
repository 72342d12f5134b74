namespace Lexivo.Game;

/// <summary>The names of the players who are answering a monster's quiz.</summary>
public sealed class voCombatProperty : voProperty
{
    public readonly List<string> _listPlayer = [];

    public bool Contains(string name) => _listPlayer.Contains(name);

    public void Add(string name)
    {
        if (!Contains(name))
            _listPlayer.Add(name);
    }

    public void Remove(string name) => _listPlayer.Remove(name);

    public bool IsEmpty() => _listPlayer.Count == 0;

    /// <summary>Removes a player, and lets the monster go back to wandering when nobody is left.</summary>
    public void Withdraw(string name)
    {
        Remove(name);
        if (!IsEmpty())
            return;

        voGraphUtils.SetValue<SceneObject?>(_entity, "_target", null);
        voGraphUtils.SetValue(_entity, "_reset", true);
    }
}
