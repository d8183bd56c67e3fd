namespace Vesk.Engine;

/// <summary>How a surface combines with what is behind it.</summary>
public enum Blend
{
    Opaque,

    /// <summary>Covers by its alpha, after all opaque surfaces, in the order of the tree.</summary>
    Alpha,

    /// <summary>Adds its light, for glows and sparks.</summary>
    Additive,
}
