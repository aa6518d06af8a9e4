namespace Qel.Core;

/// <summary>Opens the conversation with customer support.</summary>
public interface IContactUs
{
    void Contact();
}
