namespace Vesk.Game.Shell;

/// <summary>How one tutorial step is shown. Offsets are in canvas units, y up.</summary>
public sealed class TutorialData
{
    public MyType tutorialType;
    public TutorialName tutorialName;

    /// <summary>Puts the lit control under the hand and message, straight on the backdrop, without a halo.</summary>
    public bool isAlphaPanel;
    public bool showHand;
    public bool showOkButton;
    public bool showMessage;
    public bool showArrowPoint;
    public string message = "";
    public int localizationID = -1;
    public Vector2 arrowPadding;

    /// <summary>From the control's middle, the part of it that the hand points at, for a control of several parts.
    /// The hand still keeps to its edge and clear of its words.</summary>
    public Vector2 handPadding;
    public Vector2 messagePadding;
    public float messageTxtWidth = 300;
    public Alignment messageAlignment = Alignment.Right;
    public bool isCustomPosition;
    public Vector2 customPosition;

    /// <summary>A hint rather than a lesson: the rest of the screen still answers while the control is lit.</summary>
    public bool letsTapsThrough;

    /// <summary>An introduction rather than a lesson: a press anywhere but on the lit control closes it, and lands on
    /// what it was meant for.</summary>
    public bool closesOnTapElsewhere;

    /// <summary>For a control hemmed in at the screen's edge: the hand reaches in from beyond it, partly off the
    /// screen, rather than turning back over the neighbours.</summary>
    public bool handReachesInFromEdge;

    /// <summary>For a control above what the player watches: the message keeps to the screen's edge on its side,
    /// rather than lying next to the control over what is played beneath.</summary>
    public bool messageAtScreenEdge;

    /// <summary>For a message at the screen's edge: it moves in from the edge to keep clear of the words and pictures
    /// of the screens beneath that lie along it, but never over whoever they show in play; where it cannot clear
    /// them short of him, it stays at the edge.</summary>
    public bool messageClearsWhatLiesAlong;

    public enum MyType
    {
        Focuser = 1,
        FullScreen = 2,
    }

    public enum Alignment
    {
        Left,
        Right,
        Top,
        Bottom,
    }
}
