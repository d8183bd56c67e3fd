namespace Vesk.Engine;

/// <summary>Shows all that hangs under it upright on the screen, however it and the camera are turned.</summary>
public class FlatBillboard : WorldNode;
