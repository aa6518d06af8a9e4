namespace Ostrel.Runtime.UI;

/// <summary>The pause of a run.</summary>
public sealed class SkillsPausePopup : Popup;
