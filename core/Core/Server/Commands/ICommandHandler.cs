namespace Qel.Core;

/// <summary>Bound in the root container or a module's, an object is offered the admin commands.</summary>
public interface ICommandHandler
{
    /// <summary>Answers the identifiers of the commands that it carried out.</summary>
    Task<(List<string> Global, List<string> Personal)> ApplyCommand(AdminCommandsWrapper commands);
}
