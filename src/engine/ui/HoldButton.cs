namespace Ninefold.Engine.UI;

/// <summary>A button that matters while it is held. A key that is down already takes hold of it when it appears.</summary>
public class HoldButton : Button;
