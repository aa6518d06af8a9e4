namespace Ostrel.Runtime.UI;

/// <summary>A button that can point at itself when the player hesitates.</summary>
public interface IButtonHint
{
    void SetHintActive(bool isActive);
}
