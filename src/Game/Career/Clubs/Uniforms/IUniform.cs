namespace Vesk.Game.Component.Uniform;

/// <summary>A drawn shirt that can be painted in any club's colours.</summary>
public interface IUniform
{
    void SetColor(SKColor[] colors);
}
