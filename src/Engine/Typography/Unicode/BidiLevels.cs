/*
 * Turns the bidirectional classes of a paragraph into embedding levels, and the levels of a line
 * into a left-to-right drawing order. ParagraphLevel offers a base level, which callers pass to
 * Resolve for the whole text; ResetLine then adjusts the levels of one line, and VisualOrder
 * orders what the line holds. Inside Resolve, isolates are matched first, explicit marks then set
 * levels and overrides, and the kept characters are chained into sequences that RunSequence
 * settles one by one. These steps share one levels array, indexed like the input, and a copy of
 * the classes that takes the overrides, so the caller's classes stay as they were.
 */
namespace Gamehub.Engine.Typography.Unicode;

/// <summary>
/// The embedding level of each code point of a paragraph, resolved by the Unicode bidirectional algorithm (UAX #9) rule by
/// rule. What rule X9 removes (boundary neutrals, and embeddings and overrides) is kept, at the level of the character before
/// it, so that a joiner stays in the run of the letters that it joins.
/// </summary>
internal static class BidiLevels
{
    /// <summary>
    /// The deepest level that an explicit mark can open. The implicit rules then add at most 2 to
    /// an even level or 1 to an odd one, so the highest result is 126 (124 + 2 or 125 + 1), which
    /// fits a byte.
    /// </summary>
    private const int MaxDepth = 125;
    /// <summary>
    /// The room for opening brackets that still wait for their closing one, not a limit on the
    /// pairs found in a sequence.
    /// </summary>
    private const int MostBracketPairs = 63;

    /// <summary>A paragraph's level by rules P2 and P3: that of its first strong character outside isolates, or null.</summary>
    public static int? ParagraphLevel(ReadOnlySpan<BidiClass> classes)
    {
        // Counts the isolates open at this point. An initiator that is never closed keeps the
        // depth above 0, so nothing after it can set the level; a stray PDI at depth 0 is passed
        // over, so the count can't go negative.
        var depth = 0;
        foreach (var type in classes)
        {
            if (BidiClasses.IsIsolateInitiator(type))
                depth++;
            else if (type == BidiClass.PDI && depth > 0)
                depth--;
            else if (type == BidiClass.B)
                return null;
            else if (depth == 0 && type is BidiClass.L or BidiClass.R or BidiClass.AL)
                return type == BidiClass.L ? 0 : 1;
        }

        // Null leaves the choice to the caller. ApplyExplicit, which asks the same question about
        // the text inside an FSI, takes null as left-to-right.
        return null;
    }

    /// <summary>Rules X1 to I2: each code point's level, before the line is known.</summary>
    /// <param name="codePoints">Only for pairing brackets.</param>
    public static byte[] Resolve(BidiClass[] classes, int[] codePoints, int paragraphLevel)
    {
        var count = classes.Length;
        var levels = new byte[count];

        // Left-to-right text with nothing that reads the other way, as most is, stays at level 0 throughout.
        if (paragraphLevel == 0 && !classes.Any(type => type is BidiClass.R or BidiClass.AL or BidiClass.AN or >= BidiClass.LRE))
            return levels;

        // Overrides are written to this copy only. Isolate matching, the removal of marks and the
        // final pass below still need the classes as they came in.
        var types = (BidiClass[])classes.Clone();
        var matches = MatchIsolates(classes);
        ApplyExplicit(classes, types, levels, matches, paragraphLevel);

        // Indexes of the characters that take part, in ascending order, which the binary searches
        // in RunSequence depend on. With the removed marks left out, characters on either side of
        // one count as neighbours.
        var kept = Enumerable.Range(0, count).Where(i => !BidiClasses.IsRemoved(classes[i])).ToArray();
        foreach (var sequence in IsolatingRunSequences(kept, levels, matches))
            new RunSequence(sequence, types, classes, codePoints, levels, kept, paragraphLevel).Resolve();

        // What X9 removed takes the level of the character before it or, at the start, of the one after it.
        for (var i = 0; i < count; i++)
        {
            // Going forwards lets a row of removed marks hand the same level along. It must come
            // after the sequences are resolved, since it copies final levels. A text made only of
            // such marks gets the paragraph's level.
            if (BidiClasses.IsRemoved(classes[i]))
                levels[i] = i > 0 ? levels[i - 1] : kept.Length > 0 ? levels[kept[0]] : (byte)paragraphLevel;
        }

        return levels;
    }

    /// <summary>
    /// Rule L1 for one line: separators, and the white space and isolate marks before them or at the line's end, go back to the
    /// paragraph's level.
    /// </summary>
    public static void ResetLine(ReadOnlySpan<BidiClass> classes, Span<byte> levels, int paragraphLevel)
    {
        // Starts true because the end of the line counts like a separator. Going backwards, L WS S
        // WS at level 1 in a paragraph of level 0 has its last three levels set to 0, and the L
        // stops the reset.
        var trailing = true;
        for (var i = classes.Length - 1; i >= 0; i--)
        {
            var type = classes[i];
            if (type is BidiClass.S or BidiClass.B)
            {
                levels[i] = (byte)paragraphLevel;
                trailing = true;
            }
            else if (type is BidiClass.WS or >= BidiClass.LRI || BidiClasses.IsRemoved(type))
            {
                if (trailing)
                    levels[i] = (byte)paragraphLevel;
            }
            else
            {
                trailing = false;
            }
        }
    }

    /// <summary>Rule L2: the logical indexes of a line in the order in which they are seen from left to right.</summary>
    public static int[] VisualOrder(int[] levels)
    {
        var order = Enumerable.Range(0, levels.Length).ToArray();
        // Reversed along with the order, so that current[n] stays the level of the item now at
        // place n. Without that, the passes for lower levels would find the wrong runs.
        var current = (int[])levels.Clone();
        var highest = current.DefaultIfEmpty().Max();
        // With no odd level this is one above the highest, so the loop doesn't run and the order
        // stays logical. An empty line ends up the same way, with a highest level of 0.
        var lowestOdd = current.Where(int.IsOddInteger).DefaultIfEmpty(highest + 1).Min();
        // Levels 0 1 1 2 2 show the passes: level 2 turns the order 0 1 2 3 4 into 0 1 2 4 3, then
        // level 1 reverses the last four places into 0 3 4 2 1. Items 3 and 4, such as digits in
        // Arabic text, are reversed twice and so read left to right again.
        for (var level = highest; level >= lowestOdd; level--)
        {
            for (var start = 0; start < order.Length; start++)
            {
                if (current[start] < level)
                    continue;

                var end = start;
                while (end < order.Length && current[end] >= level)
                    end++;

                Array.Reverse(order, start, end - start);
                Array.Reverse(current, start, end - start);
                // The item at end is below this level or past the line, so the loop's own
                // increment may skip it.
                start = end;
            }
        }

        return order;
    }

    /// <summary>Rule BD9: for each isolate initiator its matching PDI and for each such PDI its initiator, or -1.</summary>
    private static int[] MatchIsolates(ReadOnlySpan<BidiClass> classes)
    {
        var matches = new int[classes.Length];
        Array.Fill(matches, -1);
        var open = new Stack<int>();
        for (var i = 0; i < classes.Length; i++)
        {
            if (BidiClasses.IsIsolateInitiator(classes[i]))
            {
                open.Push(i);
            }
            else if (classes[i] == BidiClass.PDI && open.TryPop(out var initiator))
            {
                // Recorded both ways, so the direction of the link tells the two apart: an
                // initiator's match lies after it, a PDI's before it. IsolatingRunSequences relies
                // on this.
                matches[initiator] = i;
                matches[i] = initiator;
            }
            else if (classes[i] == BidiClass.B)
            {
                // An isolate can't reach past a separator, so initiators still open keep -1 and a
                // PDI in the next line can't match them.
                open.Clear();
            }
        }

        return matches;
    }

    /// <summary>Rules X1 to X8.</summary>
    private static void ApplyExplicit(
        ReadOnlySpan<BidiClass> classes, BidiClass[] types, byte[] levels, int[] matches, int paragraphLevel)
    {
        // The bottom entry is the paragraph itself and is never popped, so Peek always has
        // something to return.
        var stack = new Stack<(int Level, BidiClass? Override, bool IsIsolate)>();
        stack.Push((paragraphLevel, null, false));
        // Marks too deep to open are counted instead of pushed, so that their closing marks can be
        // paired off without popping an entry that belongs to another mark.
        int overflowIsolates = 0, overflowEmbeddings = 0, validIsolates = 0;
        for (var i = 0; i < classes.Length; i++)
        {
            var top = stack.Peek();
            var type = classes[i];
            if (type == BidiClass.FSI)
            {
                // An FSI that isn't closed looks at the rest of the text, though ParagraphLevel
                // stops at the first separator. Only the local type changes: the copy keeps FSI,
                // which later counts as neutral.
                var end = matches[i] >= 0 ? matches[i] : classes.Length;
                type = ParagraphLevel(classes[(i + 1)..end]) == 1 ? BidiClass.RLI : BidiClass.LRI;
            }

            switch (type)
            {
                case BidiClass.RLE or BidiClass.LRE or BidiClass.RLO or BidiClass.LRO:
                    // The next odd level above for right-to-left, the next even one for
                    // left-to-right: from level 0 these are 1 and 2, from level 1 they are 3 and
                    // 2.
                    var embedded = type is BidiClass.RLE or BidiClass.RLO ? (top.Level + 1) | 1 : (top.Level + 2) & ~1;
                    levels[i] = (byte)top.Level;
                    if (embedded <= MaxDepth && overflowIsolates == 0 && overflowEmbeddings == 0)
                    {
                        BidiClass? forced = type switch { BidiClass.RLO => BidiClass.R, BidiClass.LRO => BidiClass.L, _ => null };
                        stack.Push((embedded, forced, false));
                    }
                    else if (overflowIsolates == 0)
                    {
                        // Inside an isolate that overflowed, embeddings aren't even counted,
                        // because the PDF case ignores their closing marks there too.
                        overflowEmbeddings++;
                    }

                    break;
                case BidiClass.RLI or BidiClass.LRI:
                    levels[i] = (byte)top.Level;
                    // The mark itself belongs to the text around the isolate, so it takes the
                    // outer level and override. What is inside starts with no override.
                    types[i] = top.Override ?? types[i];
                    var isolated = type == BidiClass.RLI ? (top.Level + 1) | 1 : (top.Level + 2) & ~1;
                    if (isolated <= MaxDepth && overflowIsolates == 0 && overflowEmbeddings == 0)
                    {
                        validIsolates++;
                        stack.Push((isolated, null, true));
                    }
                    else
                    {
                        overflowIsolates++;
                    }

                    break;
                case BidiClass.PDI:
                    if (overflowIsolates > 0)
                    {
                        overflowIsolates--;
                    }
                    else if (validIsolates > 0)
                    {
                        // Closing an isolate also closes the embeddings left open inside it, both
                        // those counted and those on the stack. The loop must end, because
                        // validIsolates above 0 means that an isolate entry is on the stack.
                        overflowEmbeddings = 0;
                        while (!stack.Peek().IsIsolate)
                            stack.Pop();

                        stack.Pop();
                        validIsolates--;
                    }

                    // Read again after popping, so that the PDI gets the same level as its
                    // initiator. That is what lets the text before and after the isolate join in
                    // one sequence.
                    top = stack.Peek();
                    levels[i] = (byte)top.Level;
                    types[i] = top.Override ?? types[i];
                    break;
                case BidiClass.PDF:
                    levels[i] = (byte)top.Level;
                    if (overflowIsolates > 0)
                    {
                    }
                    else if (overflowEmbeddings > 0)
                    {
                        overflowEmbeddings--;
                    }
                    else if (!top.IsIsolate && stack.Count >= 2)
                    {
                        // Reached only when the top entry is an embedding or override, so a PDF
                        // inside an isolate can't close one opened outside it, and the paragraph's
                        // entry stays.
                        stack.Pop();
                    }

                    break;
                case BidiClass.B:
                    // Each line is a paragraph of the same direction: what the one before it opened ends with it.
                    levels[i] = (byte)paragraphLevel;
                    while (stack.Count > 1)
                        stack.Pop();

                    overflowIsolates = overflowEmbeddings = validIsolates = 0;
                    break;
                case BidiClass.BN:
                    levels[i] = (byte)top.Level;
                    break;
                default:
                    levels[i] = (byte)top.Level;
                    types[i] = top.Override ?? types[i];
                    break;
            }
        }
    }

    /// <summary>Rules BD7 and BD13: the level runs of the kept characters, chained across isolates.</summary>
    private static List<int[]> IsolatingRunSequences(int[] kept, byte[] levels, int[] matches)
    {
        // Start and End are places in kept, with End exclusive, while runOf goes from an index in
        // the paragraph to a run's number.
        List<(int Start, int End)> runs = [];
        var runOf = new int[levels.Length];
        Array.Fill(runOf, -1);
        for (var k = 0; k < kept.Length; k++)
        {
            if (k == 0 || levels[kept[k]] != levels[kept[k - 1]])
                runs.Add((k, k + 1));
            else
                runs[^1] = runs[^1] with { End = k + 1 };

            runOf[kept[k]] = runs.Count - 1;
        }

        List<int[]> sequences = [];
        foreach (var run in runs)
        {
            var first = kept[run.Start];
            // A run that starts with a matched PDI continues the sequence of its initiator and is
            // added by the loop below. Starting a sequence here too would resolve its characters
            // twice.
            if (matches[first] >= 0 && matches[first] < first)
                continue;

            List<int> sequence = [];
            var current = run;
            while (true)
            {
                sequence.AddRange(kept[current.Start..current.End]);
                var last = kept[current.End - 1];
                // Goes on only from an initiator that has a PDI further on. For a run ending in
                // any other character, in a PDI or in an unclosed initiator, the match is -1 or
                // lies behind, and the sequence ends.
                if (matches[last] <= last || runOf[matches[last]] < 0)
                    break;

                current = runs[runOf[matches[last]]];
            }

            sequences.Add([.. sequence]);
        }

        return sequences;
    }

    /// <summary>Rules W1 to I2 on one isolating run sequence.</summary>
    private sealed class RunSequence
    {
        private readonly int[] _indexes;
        private readonly BidiClass[] _types;
        /// <summary>
        /// The types after overrides but before the weak rules. SetBracket needs them to recognise
        /// combining marks, whose type ResolveWeak replaces.
        /// </summary>
        private readonly BidiClass[] _original;
        private readonly int[] _codePoints;
        private readonly byte[] _levels;
        private readonly int _level;
        /// <summary>
        /// The directions taken to lie just outside the sequence. The weak, bracket and neutral
        /// rules fall back on _sos when nothing strong comes before; only the neutral rules look at
        /// _eos.
        /// </summary>
        private readonly BidiClass _sos;
        private readonly BidiClass _eos;

        public RunSequence(int[] indexes, BidiClass[] types, BidiClass[] classes, int[] codePoints,
            byte[] levels, int[] kept, int paragraphLevel)
        {
            _indexes = indexes;
            // Copied side by side, so that k - 1 and k + 1 are neighbours in the sequence even
            // where an isolate lies between them in the paragraph.
            _types = [.. indexes.Select(i => types[i])];
            _original = [.. _types];
            _codePoints = [.. indexes.Select(i => i < codePoints.Length ? codePoints[i] : 0)];
            // The paragraph's own array, not a copy: Resolve writes its results straight into it.
            _levels = levels;
            // The characters of a sequence share one level at this point. It is kept here because
            // Resolve overwrites the array as it goes.
            _level = levels[indexes[0]];

            var first = Array.BinarySearch(kept, indexes[0]);
            var last = Array.BinarySearch(kept, indexes[^1]);
            var before = first > 0 ? levels[kept[first - 1]] : paragraphLevel;
            var after = BidiClasses.IsIsolateInitiator(classes[indexes[^1]]) || last + 1 >= kept.Length
                ? paragraphLevel
                : levels[kept[last + 1]];
            _sos = DirectionOf(Math.Max(before, _level));
            _eos = DirectionOf(Math.Max(after, levels[indexes[^1]]));
        }

        public void Resolve()
        {
            // The order matters: the weak rules leave only L, R, EN, AN and neutrals, brackets are
            // settled while the text in them is still told apart from neutrals, and
            // ResolveNeutrals then fills in what is left.
            ResolveWeak();
            ResolveBrackets();
            ResolveNeutrals();
            for (var k = 0; k < _indexes.Length; k++)
            {
                var type = _types[k];
                // Right-to-left text ends up odd and left-to-right text even, with numbers one
                // step deeper than right-to-left text. From level 0, R gives 1 and a number 2;
                // from level 1, R stays at 1 while L and numbers give 2.
                _levels[_indexes[k]] = (byte)(int.IsEvenInteger(_level)
                    ? _level + (type == BidiClass.R ? 1 : type is BidiClass.AN or BidiClass.EN ? 2 : 0)
                    : _level + (type is BidiClass.L or BidiClass.EN or BidiClass.AN ? 1 : 0));
            }
        }

        private static BidiClass DirectionOf(int level) => int.IsOddInteger(level) ? BidiClass.R : BidiClass.L;

        private static bool IsNeutral(BidiClass type) =>
            type is BidiClass.B or BidiClass.S or BidiClass.WS or BidiClass.ON or >= BidiClass.LRI;

        /// <summary>L, or R for R, EN and AN: what rules N0 and N1 take as strong; null for the rest.</summary>
        private static BidiClass? StrongOf(BidiClass type) => type switch
        {
            BidiClass.L => BidiClass.L,
            BidiClass.R or BidiClass.AL or BidiClass.EN or BidiClass.AN => BidiClass.R,
            _ => null,
        };

        private void ResolveWeak()
        {
            var types = _types;
            var count = types.Length;
            for (var k = 0; k < count; k++)
            {
                // Rule W1. The type before has already been settled, so a row of marks takes the
                // type of its base letter. After an isolate mark they become neutral instead.
                if (types[k] == BidiClass.NSM)
                    types[k] = k == 0 ? _sos : types[k - 1] >= BidiClass.LRI ? BidiClass.ON : types[k - 1];
            }

            // Rule W2 must come before AL is turned into R below, since only digits after an
            // Arabic letter become AN; after a Hebrew one they stay EN.
            var strong = _sos;
            for (var k = 0; k < count; k++)
            {
                if (types[k] is BidiClass.L or BidiClass.R or BidiClass.AL)
                    strong = types[k];
                else if (types[k] == BidiClass.EN && strong == BidiClass.AL)
                    types[k] = BidiClass.AN;
            }

            for (var k = 0; k < count; k++)
                types[k] = types[k] == BidiClass.AL ? BidiClass.R : types[k];

            // Rule W4 joins a single separator between two numbers of the same kind, as in 1,5 or
            // 1+5. Two separators in a row stay as they are, and so does one at either edge of the
            // sequence.
            for (var k = 1; k + 1 < count; k++)
            {
                if (types[k] == BidiClass.ES && types[k - 1] == BidiClass.EN && types[k + 1] == BidiClass.EN)
                    types[k] = BidiClass.EN;
                else if (types[k] == BidiClass.CS && types[k - 1] is BidiClass.EN or BidiClass.AN && types[k + 1] == types[k - 1])
                    types[k] = types[k - 1];
            }

            for (var k = 0; k < count; k++)
            {
                if (types[k] != BidiClass.ET)
                    continue;

                // Rule W5 takes the whole row of terminators at once, so a European number on
                // either side is enough: in $$5% all the signs become EN.
                var end = k;
                while (end < count && types[end] == BidiClass.ET)
                    end++;

                if (k > 0 && types[k - 1] == BidiClass.EN || end < count && types[end] == BidiClass.EN)
                    Array.Fill(types, BidiClass.EN, k, end - k);

                k = end;
            }

            for (var k = 0; k < count; k++)
                types[k] = types[k] is BidiClass.ES or BidiClass.ET or BidiClass.CS ? BidiClass.ON : types[k];

            // Rule W7 starts again from _sos, as the types have changed. Digits after
            // left-to-right text become L here, so the bracket and neutral rules no longer read
            // them as R.
            strong = _sos;
            for (var k = 0; k < count; k++)
            {
                if (types[k] is BidiClass.L or BidiClass.R)
                    strong = types[k];
                else if (types[k] == BidiClass.EN && strong == BidiClass.L)
                    types[k] = BidiClass.L;
            }
        }

        /// <summary>Rule N0.</summary>
        private void ResolveBrackets()
        {
            var embedding = DirectionOf(_level);
            foreach (var (open, close) in BracketPairs())
            {
                BidiClass? inside = null;
                // Stops at the first strong type that agrees with the embedding, as that decides
                // the pair. Otherwise inside holds the opposite direction, or null when there is
                // nothing strong.
                for (var k = open + 1; k < close && inside != embedding; k++)
                    inside = StrongOf(_types[k]) ?? inside;

                // Brackets around nothing strong stay neutral and are left to ResolveNeutrals.
                if (inside is null)
                    continue;

                var direction = embedding;
                if (inside != embedding)
                {
                    // The inside runs against the embedding, so the text before the opening
                    // bracket decides. At level 1, a (b) with Latin letters has L before and
                    // inside, so the brackets become L; after a Hebrew letter they become R.
                    var before = _sos;
                    for (var k = open - 1; k >= 0; k--)
                    {
                        if (StrongOf(_types[k]) is { } strong)
                        {
                            before = strong;
                            break;
                        }
                    }

                    direction = before == inside ? inside.Value : embedding;
                }

                SetBracket(open, direction);
                SetBracket(close, direction);
            }
        }

        private void SetBracket(int k, BidiClass direction)
        {
            _types[k] = direction;
            // Combining marks on a bracket follow it. They were made neutral along with it by rule
            // W1, and would otherwise be able to end up in another direction.
            for (var next = k + 1; next < _types.Length && _original[next] == BidiClass.NSM; next++)
                _types[next] = direction;
        }

        /// <summary>Rule BD16, in the order of the opening brackets.</summary>
        private List<(int Open, int Close)> BracketPairs()
        {
            List<(int Open, int Close)> pairs = [];
            var open = new List<(int Closing, int At)>();
            for (var k = 0; k < _types.Length; k++)
            {
                // A bracket under an override is already L or R and takes no part in pairing.
                if (_types[k] != BidiClass.ON)
                    continue;

                if (BidiClasses.ClosingOf(_codePoints[k]) is > 0 and var closing)
                {
                    // Ends the search for the rest of the sequence; pairs already found are kept.
                    if (open.Count == MostBracketPairs)
                        break;

                    open.Add((closing, k));
                }
                else if (BidiClasses.IsClosing(_codePoints[k]))
                {
                    var canonical = BidiClasses.CanonicalBracket(_codePoints[k]);
                    var match = open.FindLastIndex(entry => entry.Closing == canonical);
                    if (match < 0)
                        continue;

                    pairs.Add((open[match].At, k));
                    // Drops the matched bracket and those opened after it. In ([)] the round pair
                    // is found, the square one is dropped with it, and the last bracket then
                    // matches nothing.
                    open.RemoveRange(match, open.Count - match);
                }
            }

            // Pairs are found in the order in which they close, so (a[b]) gives the inner one
            // first. Sorting puts the outer one first, and ResolveBrackets needs that because a
            // settled bracket counts as strong text before the pairs inside it.
            pairs.Sort();
            return pairs;
        }

        /// <summary>Rules N1 and N2.</summary>
        private void ResolveNeutrals()
        {
            var types = _types;
            for (var k = 0; k < types.Length; k++)
            {
                if (!IsNeutral(types[k]))
                    continue;

                var end = k;
                while (end < types.Length && IsNeutral(types[end]))
                    end++;

                var before = k == 0 ? _sos : StrongOf(types[k - 1]);
                var after = end == types.Length ? _eos : StrongOf(types[end]);
                // Neutrals between two sides of the same direction take it, and others take the
                // embedding's. At level 1, a space between two L becomes L, but one between L and
                // R becomes R. Numbers count as R on either side.
                Array.Fill(types, before == after && before is { } both ? both : DirectionOf(_level), k, end - k);
                k = end;
            }
        }
    }
}
