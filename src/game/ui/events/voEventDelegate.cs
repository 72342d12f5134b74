/*
 * Holds a call either as a component with a method name or as a raw callback. Resolved runs Cache
 * on first use, which finds a named method by reflection and passes it to Bind. Bind makes a
 * method without parameters into a plain callback; for others it keeps the MethodInfo and one
 * Parameter for each argument. Execute then runs whichever form exists. Each Set starts with
 * Clear, which discards the lookup, so that a new target or name is resolved afresh.
 */
using System.Reflection;

namespace Lexivo.Game;

/// <summary>A call that a template names by component and method, found when it is first needed.</summary>
[Authored]
public sealed partial class voEventDelegate
{
    /// <summary>
    /// Restricts a search to one class, so that FindMethod can climb from class to class and also
    /// reach private methods of a base, which a search from the derived type would not return.
    /// </summary>
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly int s_Hash = nameof(voEventDelegate).GetHashCode();

    /// <summary>It leaves its list after running once.</summary>
    public bool oneShot;

    [Authored] Component? mTarget;
    [Authored] string? mMethodName;
    [Authored] Parameter[]? mParameters;
    Callback? mCachedCallback;
    bool mRawDelegate;
    bool mCached;
    MethodInfo? mMethod;
    ParameterInfo[]? mParameterInfos;
    object?[]? mArgs;

    public voEventDelegate()
    {
    }

    public voEventDelegate(Callback? callback) => Set(callback);

    public voEventDelegate(Component? target, string? methodName) => Set(target, methodName);

    public delegate void Callback();

    public Component? target
    {
        get => mTarget.OrNull();
        set => Set(value, mMethodName);
    }

    public string? methodName
    {
        get => mMethodName;
        set => Set(mTarget, value);
    }

    public Parameter[]? parameters => Resolved().mParameters;
    /// <summary>
    /// Target and name are enough here, even if the lookup found no such method.
    /// </summary>
    public bool isValid => Resolved().IsRaw || (target is not null && !string.IsNullOrEmpty(mMethodName));
    /// <summary>
    /// A raw callback has no component that could be disabled, so it counts as enabled.
    /// </summary>
    public bool isEnabled => Resolved().IsRaw || target is { Enabled: true };

    bool IsRaw => mRawDelegate && mCachedCallback is not null;

    public static string GetMethodName(Callback callback) => callback.Method.Name;

    public static bool IsValid(Callback? callback) => callback is not null;

    public void Set(Callback? callback)
    {
        Clear();
        // A method of a component is kept by name. A static method has no target and a closure has
        // another kind of target, so these stay raw callbacks.
        if (callback?.Target is Component component)
            (mTarget, mMethodName) = (component, GetMethodName(callback));
        else if (callback is not null)
            (mRawDelegate, mCachedCallback) = (true, callback);
    }

    public void Set(Component? target, string? methodName)
    {
        // Wipes the parameters as well, so they are lost when the target or name changes. The
        // property setters pass the half they keep as an argument, which is read before this call
        // clears it.
        Clear();
        (mTarget, mMethodName) = (target, methodName);
    }

    public void Clear()
    {
        (mTarget, mMethodName, mParameters, mCachedCallback) = (null, null, null, null);
        (mRawDelegate, mCached, mMethod, mParameterInfos, mArgs) = (false, false, null, null, null);
    }

    /// <summary>True when something was called.</summary>
    public bool Execute()
    {
        if (Resolved().mCachedCallback is { } callback)
        {
            callback();
            return true;
        }
        // Reached without a method when nothing was stored or the lookup failed.
        if (mMethod is null || mParameters is null)
            return false;

        mArgs ??= new object?[mParameters.Length];
        // Values are fetched again for each call, so an argument tied to a member follows its
        // current content.
        for (var i = 0; i < mArgs.Length; i++)
            mArgs[i] = mParameters[i].value;
        CallWith(mMethod, mParameterInfos!, mParameters, mArgs);
        return true;
    }

    /// <summary>
    /// Two entries are compared by component and method name alone; parameters and oneShot do not
    /// count. Adding the same method with other arguments therefore finds the entry that is already
    /// there.
    /// </summary>
    public override bool Equals(object? other) => other switch
    {
        null => !isValid,
        Callback callback => callback == mCachedCallback || (callback.Target as Component == mTarget && GetMethodName(callback) == mMethodName),
        voEventDelegate entry => entry.mTarget == mTarget && entry.mMethodName == mMethodName,
        _ => false,
    };

    // Target and method can change, so only equality can tell delegates apart.
    public override int GetHashCode() => s_Hash;

    public override string? ToString() => target is not null
        ? target.GetType().Name + (string.IsNullOrEmpty(mMethodName) ? "/[delegate]" : "/" + mMethodName)
        : mRawDelegate ? "[delegate]" : null;

    void CallWith(MethodInfo method, ParameterInfo[] expected, Parameter[] given, object?[] arguments)
    {
        try
        {
            // Wrong arguments raise ArgumentException, which is logged below. An exception from
            // inside the method arrives as TargetInvocationException and goes on to the caller.
            method.Invoke(mTarget, arguments);
        }
        catch (ArgumentException mismatch)
        {
            var wanted = string.Join(", ", expected.Select((each, index) => index == 0 ? $"{each}" : $"{each.ParameterType}"));
            Log.Error($"Error calling {mTarget?.GetType()}.{method.Name}: {mismatch.Message}"
                + $"\n  Expected: {wanted}\n  Received: {string.Join(", ", given.Select(each => each.type))}\n");
        }
        finally
        {
            // Invoke leaves the results of ref and out parameters in the array. They are stored as
            // fixed values, so a ref number that goes in as 3 and comes out as 4 is passed as 4
            // next time.
            foreach (var byReference in expected.Where(each => each.ParameterType.IsByRef))
                given[byReference.Position].value = arguments[byReference.Position];
            // The array is reused by the next call, and clearing it keeps it from holding on to
            // the arguments meanwhile.
            Array.Clear(arguments);
        }
    }

    voEventDelegate Resolved()
    {
        if (!mCached)
            Cache();
        return this;
    }

    void Cache()
    {
        // Set before the lookup, so a failed one is neither repeated nor logged again until Clear.
        mCached = true;
        if (mRawDelegate || mTarget is null || string.IsNullOrEmpty(mMethodName))
            return;

        var method = FindMethod(mTarget.GetType(), mMethodName);
        if (method is null)
            Log.Error($"Could not find method '{mMethodName}' on {mTarget.GetType()}");
        else if (method.ReturnType != typeof(void))
            Log.Error($"{mTarget.GetType()}.{mMethodName} must have a 'void' return type.");
        else
            Bind(method);
    }

    void Bind(MethodInfo method)
    {
        (mMethod, mParameterInfos) = (method, method.GetParameters());
        // Execute tries the callback first, so a method without parameters is called directly
        // instead of through Invoke.
        if (mParameterInfos.Length == 0)
        {
            (mCachedCallback, mParameters) = (method.CreateDelegate<Callback>(mTarget), null);
            return;
        }

        // Given parameters survive only if their number fits. With two given and three expected,
        // all are replaced by empty ones, whose value is null.
        if (mParameters?.Length != mParameterInfos.Length)
            mParameters = [.. mParameterInfos.Select(_ => new Parameter())];
        foreach (var info in mParameterInfos)
            mParameters[info.Position].expectedType = info.ParameterType;
    }

    /// <summary>A name that is ambiguous in one class is looked for in its base.</summary>
    static MethodInfo? FindMethod(Type? type, string name) =>
        type is null ? null : type.GetMember(name, Declared) is [MethodInfo only] ? only : FindMethod(type.BaseType, name);

    /// <summary>An argument: a fixed value, a member of some object read at every call, or that object itself.</summary>
    [Authored]
    public sealed class Parameter
    {
        public Destroyable? obj;
        public string? field;
        public Type expectedType = typeof(void);

        [Authored] object? mValue;
        bool cached;
        PropertyInfo? propInfo;
        FieldInfo? fieldInfo;

        public Parameter()
        {
        }

        public Parameter(Destroyable obj, string field) => (this.obj, this.field) = (obj, field);

        public Parameter(object value) => mValue = value;

        public object? value
        {
            // A fixed value wins over the member. Setting null brings the member, or the object
            // itself, back into use.
            get => mValue ?? ReadMember();
            set => mValue = value;
        }

        public Type type => (mValue ?? obj)?.GetType() ?? typeof(void);

        object? ReadMember()
        {
            // Looks for public members, once only, so obj and field must be set before the first
            // read.
            if (!cached && obj is not null && !string.IsNullOrEmpty(field))
                (propInfo, fieldInfo) = (obj.GetType().GetProperty(field), obj.GetType().GetField(field));
            cached = true;
            // A property goes before a field, and with neither found the argument is the object
            // itself.
            return propInfo is not null ? propInfo.GetValue(obj) : fieldInfo is not null ? fieldInfo.GetValue(obj) : obj;
        }
    }
}
