using System.Reflection;

namespace Lexivo.Tests;

public sealed partial class Playthrough
{
    /// <summary>Gives a feature switch another value than it ships with. The tables must have loaded.</summary>
    public void SetSwitch(string id, object value)
    {
        var rows = (Dictionary<string, voSwitchRecord>)typeof(voTable<string, voSwitchRecord>)
            .GetField("_dicRecord", BindingFlags.Instance | BindingFlags.NonPublic)!
            .GetValue(voTableManager.Instance.GetTable<voSwitchTable>())!;
        rows[id] = rows[id] with { Value = value.ToString()! };
    }
}
