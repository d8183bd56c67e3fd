namespace Vesk.Engine;

/// <summary>A model as it is at one moment. Two equal items look the same.</summary>
/// <param name="Mesh">Already posed and coloured.</param>
/// <param name="Shadow">What casts its shadow, if anything.</param>
/// <param name="ShadowFades">Whether the shadow grows fainter the higher the part that casts it.</param>
/// <param name="InView">False for a model of which only the shadow may be seen.</param>
public readonly record struct DrawItem(
    Mesh Mesh,
    int MeshVersion,
    Mesh? Shadow,
    bool ShadowFades,
    bool InView,
    Matrix4x4 ToWorld,
    Material Material,
    SKColor Tint,
    float Grey,
    float OutlineWidth,
    SKColor OutlineColor,
    DrawLayer Layer);
