namespace Ninefold.Engine.Typography;

/// <summary>Divides text into lines: at line feeds, then between words, and inside a word only when it must.</summary>
internal static class LineBreaker
{
    /// <summary>The letters of each line, without the space or line feed at which it was broken.</summary>
    public static List<(int Start, int End)> Break(string text, float[] advances, float width, out bool splitAWord)
    {
        var lines = new List<(int, int)>();
        var (start, space, used) = (0, -1, 0f);
        splitAWord = false;
        for (var index = 0; index < text.Length; index++)
        {
            if (text[index] == ' ') space = index;
            used += advances[index];
            if (text[index] == '\n')
            {
                EndLine(index, index + 1);
            }
            else if (used > width && index > start && !char.IsLowSurrogate(text[index]))
            {
                var betweenWords = space > start;
                splitAWord |= !betweenWords;
                EndLine(betweenWords ? space : index, betweenWords ? space + 1 : index);
                index = start - 1;
            }
        }

        lines.Add((start, text.Length));
        return lines;

        void EndLine(int end, int next)
        {
            lines.Add((start, end));
            (start, space, used) = (next, -1, 0);
        }
    }
}
