/*
 * Keeps the command handlers of each container, in the order in which the containers were first
 * added, and offers one shared wrapper to each in turn. What a handler reports as done is taken
 * out of the wrapper, so later handlers see only what is still pending. Until Initialize has run
 * there are no handlers, and nothing is carried out.
 */
namespace Qel.Core;

/// <summary>Offers admin commands to the handlers of the root container, then to those of the loaded modules.</summary>
public sealed class CommandsHandler(Container container, IModuleHistory moduleHistory) : IInitializable, IDisposable
{
    private readonly OrderedDictionary<Container, List<ICommandHandler>> _handlers = [];

    public void Initialize()
    {
        moduleHistory.OnModuleLoaded += FindHandlersInContainer;
        moduleHistory.OnModuleUnloaded += RemoveContainerHandlers;
        FindHandlersInContainer(container);
    }

    public void Dispose()
    {
        moduleHistory.OnModuleLoaded -= FindHandlersInContainer;
        moduleHistory.OnModuleUnloaded -= RemoveContainerHandlers;
        _handlers.Clear();
    }

    public async Task<CommandsExecutionResults> ApplyCommand(AdminCommandsWrapper commands)
    {
        var results = new CommandsExecutionResults();
        // The copy lets a module load or unload during an await without breaking the loop.
        // Distinct asks a handler that two containers resolve only once.
        foreach (var handler in _handlers.Values.SelectMany(handlers => handlers).Distinct().ToList())
        {
            var (global, personal) = await handler.ApplyCommand(commands);
            Settle(global, commands.GlobalCommands, results.GlobalCommandsResults);
            Settle(personal, commands.PersonalCommands, results.PersonalCommandsResults);
        }

        return results;
    }

    private static void Settle(List<string> completed, List<CommandModel> pending, List<string> results)
    {
        results.AddRange(completed);
        foreach (var id in completed)
        {
            // One entry goes per reported id: with A, A, B pending, a single A leaves A, B. An id
            // that isn't pending is still reported.
            if (pending.FindIndex(command => command.UUID == id) is >= 0 and var index) pending.RemoveAt(index);
        }
    }

    private void FindHandlersInContainer(Container source) => _handlers[source] = source.ResolveAll<ICommandHandler>();

    private void RemoveContainerHandlers(Container source) => _handlers.Remove(source);
}
