namespace Authentication;

/// <summary>The ways of signing in.</summary>
public enum AuthTypes
{
    None,
    Anonymous,
    DeviceID,
    Google,
    Apple,
}
