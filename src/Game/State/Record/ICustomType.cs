using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Vesk.Data;

/// <summary>Marks a record that the remote configuration may supply as JSON.</summary>
public interface ICustomType;

public static class CustomTypes
{
    extension<T>(T) where T : ICustomType
    {
        /// <summary>Reads a JSON array of these records; the text "null" gives none.</summary>
        [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.JsonRecords)]
        public static T[]? ParseArray(string input) => JsonConvert.DeserializeObject<T[]>(input);
    }
}
