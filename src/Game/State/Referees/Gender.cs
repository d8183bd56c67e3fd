namespace Vesk.Data;

/// <summary>The two rows of the referee roster.</summary>
public enum Gender
{
    Male,
    Female,
}
