using System.Globalization;

namespace Korvid.Libs.JSON;

/// <summary>
/// Reads a text in one pass. It knows no grammar: characters gather in a token, which a colon turns into a name and a
/// comma or a closing bracket into an element. Hence its tolerance, which stored files and the back end rely on.
/// </summary>
/// <remarks>
/// An open container gathers its content in a builder of its depth, which its siblings before it used too, and goes
/// into its parent when it closes, its items in room of their exact size beside those of the containers that closed
/// before it. Texts, numbers and booleans stay in their slots until they are read. All of a large tree stays alive
/// while it grows, so the collector copies every piece of it; the pieces are therefore few, made once, and no bigger
/// than they need to be.
/// </remarks>
internal ref struct JSONParser(ReadOnlySpan<char> text)
{
    private readonly ReadOnlySpan<char> text = text;

    /// <summary>The builders of the open containers, and the names under which they go into their parents.</summary>
    private readonly Stack<(JSONNode Builder, string Name)> open = new();

    private readonly List<JSONObject> objectBuilders = [];
    private readonly List<JSONArray> arrayBuilders = [];
    private readonly TextPool texts = new(text.Length);
    private readonly Arena<Slot> elements = new(text.Length);
    private readonly Arena<Member> members = new(text.Length);

    private int position;
    private JSONNode? current;
    private string name = "";
    private char[] token = new char[64];
    private int tokenLength;
    private bool tokenIsQuoted;

    private readonly ReadOnlySpan<char> Token => token.AsSpan(0, tokenLength);

    public static JSONNode? Parse(ReadOnlySpan<char> text) =>
        new JSONParser(text is ['"', .. var inner, '"'] ? inner : text).ReadAll();

    private static FormatException Error(string reason) => new($"JSON Parse: {reason}");

    private JSONNode? ReadAll()
    {
        while (position < text.Length)
        {
            var character = text[position++];
            switch (character)
            {
                case '{':
                    Open(Builder(objectBuilders));
                    break;
                case '[':
                    Open(Builder(arrayBuilders));
                    break;
                case '}' or ']':
                    Close();
                    break;
                case ':':
                    EndName();
                    break;
                case ',':
                    EndElement();
                    break;
                case '"':
                    ReadQuoted();
                    break;
                case '\\':
                    ReadEscapeLetter();
                    break;
                case ' ' or '\t' or '\r' or '\n':
                    break;
                default:
                    Append(character);
                    break;
            }
        }

        // The outer containers of one left open cannot be reached from it.
        return open.TryPeek(out var innermost) ? TakeAll(innermost.Builder) : current;
    }

    private readonly T Builder<T>(List<T> builders)
        where T : JSONNode, new()
    {
        while (builders.Count <= open.Count)
            builders.Add(new T());
        return builders[open.Count];
    }

    private readonly JSONNode TakeAll(JSONNode builder) =>
        builder is JSONObject named ? named.TakeAll(members) : ((JSONArray)builder).TakeAll(elements);

    // A container that opens after the root has closed replaces it, so the root need not hold it.
    private void Open(JSONNode builder)
    {
        if (open.Count == JSON.MAX_DEPTH)
            throw Error($"Nested deeper than {JSON.MAX_DEPTH} levels");

        open.Push((builder, name));
        current = builder;
        name = "";
        tokenLength = 0;
    }

    private void Close()
    {
        if (!open.TryPop(out var closing))
            throw Error("Too many closing brackets");

        EndElement();
        current = TakeAll(closing.Builder);
        if (open.TryPeek(out var parent))
        {
            parent.Builder.Add(closing.Name, current);
            current = parent.Builder;
        }
    }

    private void EndName()
    {
        name = texts.Get(Token);
        ClearToken();
    }

    private void EndElement()
    {
        if (tokenIsQuoted)
            current?.Add(name, Slot.Text(texts.Get(Token)));
        else if (tokenLength > 0 && ReadBareWord(Token) is { } value)
            current?.Add(name, value);
        name = "";
        ClearToken();
    }

    /// <summary>Null for a null, which no container keeps.</summary>
    private readonly Slot? ReadBareWord(ReadOnlySpan<char> word)
    {
        if (word.Equals("true", StringComparison.OrdinalIgnoreCase))
            return Slot.Boolean(true);
        if (word.Equals("false", StringComparison.OrdinalIgnoreCase))
            return Slot.Boolean(false);
        if (word.Equals("null", StringComparison.OrdinalIgnoreCase))
            return null;
        return NumberText.TryRead(word, out var number) ? Slot.Number(number) : Slot.Text(texts.Get(word));
    }

    private void ReadQuoted()
    {
        tokenIsQuoted = true;
        while (true)
        {
            var rest = text[position..];
            var plain = rest.IndexOfAny("\"\\\r\n");
            if (plain < 0)
                throw Error("Quotation marks seems to be messed up.");

            Append(rest[..plain]);
            position += plain + 1;
            if (rest[plain] == '"')
                return;
            if (rest[plain] == '\\')
                Append(ReadEscape());
        }
    }

    private char ReadEscape() => ReadEscapeLetter() switch
    {
        't' => '\t',
        'r' => '\r',
        'n' => '\n',
        'b' => '\b',
        'f' => '\f',
        'u' => ReadCodeUnit(),
        var other => other,
    };

    private char ReadEscapeLetter() =>
        position < text.Length ? text[position++] : throw Error("The text ends in a backslash");

    private char ReadCodeUnit()
    {
        const int digits = 4;
        if (text.Length - position < digits
            || !ushort.TryParse(text.Slice(position, digits), NumberStyles.AllowHexSpecifier, null, out var unit))
        {
            throw Error(@"\u needs four hexadecimal digits");
        }

        position += digits;
        return (char)unit;
    }

    private void Append(char character)
    {
        Reserve(1);
        token[tokenLength++] = character;
    }

    private void Append(ReadOnlySpan<char> characters)
    {
        Reserve(characters.Length);
        characters.CopyTo(token.AsSpan(tokenLength));
        tokenLength += characters.Length;
    }

    private void Reserve(int more)
    {
        if (tokenLength + more > token.Length)
            Array.Resize(ref token, Math.Max(tokenLength + more, token.Length * 2));
    }

    private void ClearToken()
    {
        tokenLength = 0;
        tokenIsQuoted = false;
    }
}
