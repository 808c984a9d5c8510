namespace Orvantis.TextEntry;

public interface ICandidateReceiver
{
    /// <summary>The list stays the provider's, which may refill it at any time after this call.</summary>
    void SetTextCandidatesList(IReadOnlyList<string> list);
}

/// <summary>Offers words for a text field.</summary>
public abstract class AbstractCandidateProvider(TextFieldComponent keyboardStatus) : Component
{
    protected TextFieldComponent KeyboardStatus => keyboardStatus;

    protected Label TextTarget => keyboardStatus.TextTarget;

    protected ICandidateReceiver? Receiver { get; private set; }

    public void SetReceiver(ICandidateReceiver? receiver) => Receiver = receiver;

    public abstract void ChooseCandidate(string contentString);

    /// <summary>The answer goes to the receiver, perhaps some frames later.</summary>
    public abstract void RequestCandidates();
}
