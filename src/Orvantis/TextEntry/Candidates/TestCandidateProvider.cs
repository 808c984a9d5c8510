/*
 * Answers each request at once with one of two constant lists, whatever the field holds.
 */
namespace Orvantis.TextEntry;

/// <summary>For trying out the strip without a decoder: it offers two fixed lists in turn.</summary>
public sealed class TestCandidateProvider(TextFieldComponent keyboardStatus) : AbstractCandidateProvider(keyboardStatus)
{
    static readonly string[][] Lists =
    [
        [
            "天題士隨了把機", "天題士隨了把機", "天西場車", "天西", "天西", "天", "隨了把", "隨了把",
            "把", "天題士隨了把機", "天題士隨了把機", "天西場車", "天西", "天西", "天西", "天", "天",
            "隨了把", "把", "把", "天題士隨了把機",
        ],
        [
            "遠他面路不馬中後", "遠他面路不馬中後", "體自不不", "具國頭士器科", "具國頭士器科",
            "他不參查", "隨了把", "隨了把", "把", "天題士隨了把機", "天題士隨了把機", "天西場車",
            "情持中公了", "情持中公了", "天西", "天", "天", "隨了把", "把", "把", "天題士隨了把機",
        ],
    ];

    int _listId;

    /// <summary>
    /// Writes to the label itself and not through the field, so OnTextChanged is not raised.
    /// </summary>
    public override void ChooseCandidate(string contentString) => TextTarget.Text += $"{contentString} ";

    public override void RequestCandidates()
    {
        Receiver?.SetTextCandidatesList(Lists[_listId]);
        // Runs 0, 1, 0 and so on, and moves on even when no receiver is set.
        _listId = (_listId + 1) % Lists.Length;
    }
}
