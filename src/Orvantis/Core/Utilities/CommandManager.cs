namespace Orvantis.Core;

public interface ICommand
{
    void Do();

    void Undo();
}

public sealed class BasicCommand<TContext>(TContext context, Action<TContext>? doAction, Action<TContext>? undoAction) : ICommand
{
    public void Do() => doAction?.Invoke(context);

    public void Undo() => undoAction?.Invoke(context);
}

/// <summary>An undo stack: pushing does a command, popping undoes it.</summary>
public sealed class CommandManager
{
    readonly Stack<ICommand> _commandStack = new();

    public int Count => _commandStack.Count;

    public void Push(ICommand command)
    {
        _commandStack.Push(command);
        command.Do();
    }

    public ICommand Pop()
    {
        var command = _commandStack.Pop();
        command.Undo();
        return command;
    }

    public ICommand Peek() => _commandStack.Peek();

    public bool Contains(ICommand command) => _commandStack.Contains(command);
}
