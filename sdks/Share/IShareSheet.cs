namespace Qel.Sdks;

/// <summary>The system's sheet for handing a text to another application.</summary>
public interface IShareSheet
{
    void Share(string text);
}
