using System.Text;

namespace Tovrana;

/// <summary>
/// Turns a solver's requests into a level's recorded turns, and writes them into a level file's text.
/// </summary>
public static class SolutionText
{
    private const string KEY = "\"Solution\"";

    /// <summary>
    /// The turns of a run of requests: a dog switch starts a turn, and so does a step after a kick. A run that opens
    /// without a switch plays <paramref name="firstDog"/>, the dog selected at the level's start.
    /// </summary>
    public static List<SolutionTurn> ToTurns(IEnumerable<PlayRequest> requests, int firstDog = 0)
    {
        List<SolutionTurn> turns = [];
        SolutionTurn? turn = null;
        foreach (PlayRequest request in requests)
        {
            switch (request.Type)
            {
                case EPlayRequest.SelectDog:
                    turn = new SolutionTurn { Dog = request.Dog };
                    turns.Add(turn);
                    break;
                case EPlayRequest.Step:
                    if (turn == null || turn.Kick)
                    {
                        turn = new SolutionTurn { Dog = turn?.Dog ?? firstDog };
                        turns.Add(turn);
                    }

                    turn.Steps.Add(request.Direction);
                    break;
                case EPlayRequest.Kick:
                    if (turn == null || turn.Kick)
                    {
                        turn = new SolutionTurn { Dog = turn?.Dog ?? firstDog };
                        turns.Add(turn);
                    }

                    turn.Kick = true;
                    break;
                default:
                    throw new ArgumentException($"A recorded solution holds no \"{request}\"", nameof(requests));
            }
        }

        // A switch followed by nothing does nothing.
        turns.RemoveAll(t => t.Steps.Count == 0 && !t.Kick);
        return turns;
    }

    /// <summary>One turn as the level files write it: <c>{ "Dog": 0, "Steps": ["Left"], "Kick": true }</c>.</summary>
    public static string Format(SolutionTurn turn)
    {
        StringBuilder text = new($"{{ \"Dog\": {turn.Dog}");
        if (turn.Steps.Count > 0)
        {
            text.Append($", \"Steps\": [{string.Join(", ", turn.Steps.Select(step => $"\"{step}\""))}]");
        }

        if (turn.Kick)
        {
            text.Append(", \"Kick\": true");
        }

        return text.Append(" }").ToString();
    }

    /// <summary>
    /// The level file's text with its top-level <c>"Solution"</c> replaced by these turns, or added as the last key;
    /// everything else stays as it was written.
    /// </summary>
    public static string Write(string json, IReadOnlyList<SolutionTurn> turns)
    {
        string block = turns.Count == 0
            ? "[]"
            : $"[\n{string.Join(",\n", turns.Select(turn => "    " + Format(turn)))}\n  ]";
        int key = FindTopLevelKey(json);
        if (key >= 0)
        {
            int open = json.IndexOf('[', key);
            int close = MatchingBracket(json, open);
            return json[..open] + block + json[(close + 1)..];
        }

        int end = json.LastIndexOf('}');
        int last = end - 1;
        while (last >= 0 && char.IsWhiteSpace(json[last]))
        {
            last--;
        }

        string comma = json[last] is '{' or ',' ? "" : ",";
        return json[..(last + 1)] + comma + $"\n  {KEY}: {block}\n" + json[end..];
    }

    /// <summary>The position of the key at depth one, outside strings; -1 when there is none.</summary>
    private static int FindTopLevelKey(string json)
    {
        int depth = 0;
        for (int i = 0; i < json.Length; i++)
        {
            char c = json[i];
            if (c == '"')
            {
                if (depth == 1 && string.CompareOrdinal(json, i, KEY, 0, KEY.Length) == 0)
                {
                    return i;
                }

                i = EndOfString(json, i);
            }
            else if (c is '{' or '[')
            {
                depth++;
            }
            else if (c is '}' or ']')
            {
                depth--;
            }
        }

        return -1;
    }

    private static int MatchingBracket(string json, int open)
    {
        int depth = 0;
        for (int i = open; i < json.Length; i++)
        {
            switch (json[i])
            {
                case '"':
                    i = EndOfString(json, i);
                    break;
                case '[' or '{':
                    depth++;
                    break;
                case ']' or '}':
                    if (--depth == 0)
                    {
                        return i;
                    }

                    break;
            }
        }

        throw new FormatException("The level's \"Solution\" is not closed");
    }

    private static int EndOfString(string json, int quote)
    {
        for (int i = quote + 1; i < json.Length; i++)
        {
            if (json[i] == '\\')
            {
                i++;
            }
            else if (json[i] == '"')
            {
                return i;
            }
        }

        return json.Length;
    }
}
