namespace Authentication;

public interface ICredential
{
    /// <summary>The provider's stable identity of the player.</summary>
    string? UniqueId { get; }
}
