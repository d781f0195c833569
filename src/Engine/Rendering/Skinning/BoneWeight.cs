namespace Coinmill.Engine.Rendering;

/// <summary>
/// How one vertex follows the bones: up to four bone indices, each with a weight. Weights need not add up to 1;
/// skinning divides by their sum. A vertex whose weights are all zero stays where the bind pose has it.
/// </summary>
public readonly record struct BoneWeight(
    int Bone0,
    float Weight0,
    int Bone1 = 0,
    float Weight1 = 0f,
    int Bone2 = 0,
    float Weight2 = 0f,
    int Bone3 = 0,
    float Weight3 = 0f)
{
    /// <summary>Wholly on one bone.</summary>
    public static BoneWeight On(int bone) => new(bone, 1f);

    /// <summary>Split between two bones; <paramref name="share"/> goes to the second.</summary>
    public static BoneWeight Between(int first, int second, float share) => new(first, 1f - share, second, share);

    public float Sum => Weight0 + Weight1 + Weight2 + Weight3;
}
