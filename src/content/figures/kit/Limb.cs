namespace Lexivo.Content;

/// <summary>
/// A part that moves as one and is drawn at once. Its clay, its joint and its children are all placed where they lie in
/// the whole figure.
/// </summary>
public sealed record Limb(string Name, Vector3 Joint, Mesh? Clay, params Limb[] Children)
{
    // The nodes that clips move. A figure has those it needs.
    public const string Hips = "Hips";
    public const string Head = "Head";
    public const string Top = "Top";
    public const string Tail = "Tail";
    public const string Tool = "Tool";
    public const string ArmL = "ArmL";
    public const string ArmR = "ArmR";
    public const string LegL = "LegL";
    public const string LegR = "LegR";

    public bool IsHidden { get; init; }

    /// <summary>Both arms, wings or claws, from the right one.</summary>
    public static Limb[] Arms(Vector3 joint, params Mesh[] clay) => Pair(ArmL, ArmR, joint, Mesh.Merge(clay));

    /// <summary>Both legs, from the right one.</summary>
    public static Limb[] Legs(Vector3 joint, params Mesh[] clay) => Pair(LegL, LegR, joint, Mesh.Merge(clay));

    public SceneObject Build() => Build(Vector3.Zero);

    static Limb[] Pair(string left, string right, Vector3 joint, Mesh clay) =>
        [new(left, joint with { X = -joint.X }, clay.Scaled(-1, 1, 1)), new(right, joint, clay)];

    SceneObject Build(Vector3 parentJoint)
    {
        var node = new SceneObject(Name) { LocalPosition = (Joint - parentJoint) * Content.Clay.Centimetre };
        if (Clay is not null)
            node.Add(new MeshRenderer { Mesh = Clay.At(-Joint).Scaled(Content.Clay.Centimetre) });
        node.SetActive(!IsHidden);
        return node.Holding(Children.Select(child => child.Build(Joint)));
    }
}
