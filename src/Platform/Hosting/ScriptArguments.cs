/*
 * Splits one line of a script into words and reads them as text, numbers, points or seconds. Read
 * is the only way in and returns an object only when there is at least one word, so Verb can rely
 * on the first. The line number and raw text are kept so that errors can quote them.
 */
using System.Globalization;
using System.Numerics;
using System.Text;

namespace SweetStreet.Platform.Hosting;

/// <summary>
/// The words of one script line after its verb. Words split at spaces; a word in double quotes
/// may hold spaces. Readers throw <see cref="ScriptParseException"/> naming the line.
/// </summary>
internal sealed class ScriptArguments
{
    private readonly int line;
    private readonly string text;
    private readonly List<string> words;

    private ScriptArguments(int line, string text, List<string> words)
    {
        this.line = line;
        this.text = text;
        this.words = words;
    }

    public string Verb => words[0];

    /// <summary>
    /// Leaves out the verb, so argument indexes run from 0 to Count - 1.
    /// </summary>
    public int Count => words.Count - 1;

    /// <summary>Splits a line; null for a blank or comment line.</summary>
    public static ScriptArguments? Read(int line, string text)
    {
        var words = Split(line, text);
        return words.Count == 0 ? null : new ScriptArguments(line, text, words);
    }

    public ScriptParseException Error(string why) => new(line, text, why);

    /// <summary>
    /// Skips the verb: index 0 is the second word. The index must be below Count.
    /// </summary>
    public string Word(int index) => words[index + 1];

    /// <summary>
    /// TryParse can accept "NaN" and infinities, so the finite check turns them away.
    /// </summary>
    public float Number(int index) =>
        float.TryParse(Word(index), NumberStyles.Float, CultureInfo.InvariantCulture, out var n) && float.IsFinite(n)
            ? n
            : throw Error($"\"{Word(index)}\" is not a number");

    public Vector2 Point(int index) => new(Number(index), Number(index + 1));

    public float Seconds(int index)
    {
        var s = Number(index);
        return s >= 0 ? s : throw Error($"seconds cannot be negative ({Word(index)})");
    }

    /// <summary>
    /// The fallback covers only a missing word; one that is present but invalid still throws.
    /// </summary>
    public float SecondsOr(int index, float fallback) => index < Count ? Seconds(index) : fallback;

    private static List<string> Split(int line, string text)
    {
        var words = new List<string>();
        var word = new StringBuilder();
        var quoted = false;
        var inWord = false;
        foreach (var c in text)
        {
            if (c == '"')
            {
                // Quotes toggle without ending the word, so a"b c"d is one word. Marking the word
                // as begun lets "" stand for an empty argument.
                quoted = !quoted;
                inWord = true;
            }
            else if (!quoted && c == '#')
            {
                // An unquoted # ends the line even in the middle of a word.
                break;
            }
            else if (!quoted && char.IsWhiteSpace(c))
            {
                EndWord(words, word, ref inWord);
            }
            else
            {
                word.Append(c);
                inWord = true;
            }
        }
        if (quoted)
        {
            throw new ScriptParseException(line, text, "a quote is not closed");
        }
        // The last word has no space after it to end it.
        EndWord(words, word, ref inWord);
        return words;
    }

    private static void EndWord(List<string> words, StringBuilder word, ref bool inWord)
    {
        if (inWord)
        {
            words.Add(word.ToString());
        }
        word.Clear();
        inWord = false;
    }
}
