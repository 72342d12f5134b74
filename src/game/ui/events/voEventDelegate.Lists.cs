/*
 * Runs and edits lists of delegates, and accepts a null list throughout. Execute walks a list and
 * drops one-shot entries after their turn. Add inserts an entry unless an equal one is present,
 * Set replaces the whole content, and Remove takes out the first match. Add and Remove find
 * entries through IndexOf, which relies on the delegate's own Equals.
 */
using System.Reflection;

namespace Lexivo.Game;

public sealed partial class voEventDelegate
{
    /// <summary>Runs every entry. One that fails is logged, and entries may change the list as they run.</summary>
    public static void Execute(List<voEventDelegate?>? list)
    {
        // A null list ends the loop at once, because comparing with a null count is false.
        for (var i = 0; i < list?.Count;)
        {
            var entry = list[i];
            try
            {
                entry?.Execute();
            }
            catch (Exception failure)
            {
                // Reflection wraps what the called method throws, so the inner exception is the
                // one worth logging.
                Log.Error(failure is TargetInvocationException { InnerException: { } cause } ? cause : failure);
            }

            // If the entry is no longer in its slot, the index stays, and whatever moved there
            // runs next. When A in [A, B] removes itself, B is at 0 and gets its turn.
            if (i >= list.Count || list[i] != entry)
                continue;
            if (entry is { oneShot: true })
                list.RemoveAt(i);
            else
                i++;
        }
    }

    public static bool IsValid(List<voEventDelegate?>? list) => list?.Exists(entry => entry is { isValid: true }) ?? false;

    public static voEventDelegate? Set(List<voEventDelegate?>? list, Callback callback)
    {
        Set(list, new voEventDelegate(callback));
        return list?[0];
    }

    public static void Set(List<voEventDelegate?>? list, voEventDelegate entry)
    {
        list?.Clear();
        list?.Add(entry);
    }

    public static voEventDelegate? Add(List<voEventDelegate?>? list, Callback? callback, bool oneShot = false) =>
        AddUnlessPresent(list, callback, new(callback) { oneShot = oneShot });

    public static void Add(List<voEventDelegate?>? list, voEventDelegate entry) => Add(list, entry, entry.oneShot);

    public static void Add(List<voEventDelegate?>? list, voEventDelegate entry, bool oneShot)
    {
        // A raw callback has no component and name to copy, so it is added as a callback.
        // Otherwise the list gets a copy with its own parameter array, though the Parameter
        // objects in it are shared.
        if (entry.mRawDelegate || entry.target is null || string.IsNullOrEmpty(entry.methodName))
            Add(list, entry.mCachedCallback, oneShot);
        else
            AddUnlessPresent(list, entry, new(entry.target, entry.methodName) { oneShot = oneShot, mParameters = entry.mParameters?.ToArray() });
    }

    public static bool Remove(List<voEventDelegate?>? list, Callback callback) => RemoveEqual(list, callback);

    public static bool Remove(List<voEventDelegate?>? list, voEventDelegate entry) => RemoveEqual(list, entry);

    static voEventDelegate? AddUnlessPresent(List<voEventDelegate?>? list, object? likeness, voEventDelegate newcomer)
    {
        if (list is null)
        {
            Log.Warning("Attempting to add a callback to a list that's null");
            return null;
        }
        // The existing entry is returned as it is, so its oneShot flag does not take the value
        // just asked for.
        if (IndexOf(list, likeness) is var index and >= 0)
            return list[index];

        list.Add(newcomer);
        return newcomer;
    }

    static bool RemoveEqual(List<voEventDelegate?>? list, object likeness)
    {
        if (list is null || IndexOf(list, likeness) is not (var index and >= 0))
            return false;

        list.RemoveAt(index);
        return true;
    }

    static int IndexOf(List<voEventDelegate?> list, object? likeness) => list.FindIndex(entry => entry?.Equals(likeness) ?? false);
}
