namespace Orvantis.Catalog;

public sealed record NamedCommand(string? Name)
{
    public bool Is(string name) => name.Equals(Name, StringComparison.OrdinalIgnoreCase);
}

/// <summary>Does for a script what the interpreter cannot. Runs on the script's thread; what it throws ends the run.</summary>
public interface IDynamicScriptCommandHandler
{
    bool CanHandle(NamedCommand command);

    /// <returns>The answer as JSON text.</returns>
    string Handle(string commandJson);
}

/// <summary>The "download" command: a <see cref="FetchRequest"/> in, a <see cref="FetchResponse"/> out.</summary>
public sealed class DownloadCommandHandler(IFetcher fetcher) : IDynamicScriptCommandHandler
{
    public bool CanHandle(NamedCommand command) => command.Is("download");

    public string Handle(string commandJson)
    {
        var request = Json.Parse<FetchRequest>(commandJson)!;
        return Addresses.IsWeb(request.Url)
            ? Json.Write(fetcher.Fetch(request))
            : throw new DynamicScriptEngineException("Only http and https addresses can be downloaded");
    }
}

/// <summary>The "print" command, which writes its "text" to the log.</summary>
public sealed class PrintCommandHandler : IDynamicScriptCommandHandler
{
    public bool CanHandle(NamedCommand command) => command.Is("print");

    public string Handle(string commandJson)
    {
        Log.Info(Json.Parse<PrintCommandBody>(commandJson)?.Text ?? "");
        return "{}";
    }

    sealed record PrintCommandBody(string? Text);
}
