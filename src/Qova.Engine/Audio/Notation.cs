/*
 * Turns note text into timed notes with frequencies. Parse cuts each line into bars and each bar
 * into words, matches every word against the Word pattern, and has Frequency convert each pitch to
 * hertz. One running beat and one length carry through all the lines, so a word without a length
 * takes the last one given, even from an earlier line. Malformed text raises FormatException.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Qova.Engine;

internal readonly record struct Note(double Beat, double Beats, float Hz, float Gain);

/// <summary>
/// Reads a line such as <c>C5:1.5 Bb4:.5 A4 -:1.5 | F3+A3+C4:4</c>. After the colon is the length in beats, kept until the
/// next one; <c>+</c> joins a chord, <c>-</c> rests, <c>x</c> strikes a drum, <c>(C5)</c> is played softly, <c>|</c> ends a bar.
/// </summary>
internal static partial class Notation
{
    private const float ConcertA = 440;
    private const float SoftGain = 0.55f;

    public static (List<Note> Notes, double Beats) Parse(string[] lines, double? beatsPerBar)
    {
        var notes = new List<Note>();
        double beat = 0, length = 1;
        foreach (var bar in lines.SelectMany(line => line.Split('|', StringSplitOptions.TrimEntries)))
        {
            var barStart = beat;
            foreach (var word in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var match = Word().Match(word);
                if (!match.Success)
                    throw new FormatException($"'{word}' is not a note.");
                if (match.Groups["length"].Success)
                    length = double.Parse(match.Groups["length"].Value, CultureInfo.InvariantCulture);
                // The notes of a chord share one start and length; a rest captures no pitch, so
                // only the beat moves on.
                foreach (Capture pitch in match.Groups["pitch"].Captures)
                    notes.Add(new Note(beat, length, Frequency(pitch.Value), match.Groups["soft"].Success ? SoftGain : 1));
                beat += length;
            }

            // The tolerance absorbs rounding in summed fractions. A line's end also ends its bar.
            if (beatsPerBar is { } expected && Math.Abs(beat - barStart - expected) > 1e-6)
                throw new FormatException($"The bar '{bar}' has {beat - barStart} beats, not {expected}.");
        }

        return beat > 0 ? (notes, beat) : throw new FormatException("A track is empty.");
    }

    private static float Frequency(string pitch)
    {
        if (pitch == "x")
            return ConcertA;
        // The letter's place in the string is its semitone above C, the spaces standing for the
        // black keys. Bb4 gives 11 - 1 = 10, one above A's 9, so about 466 Hz.
        var semitone = "C D EF G A B".IndexOf(pitch[0]) + pitch[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return ConcertA * MathF.Pow(2, pitch[^1] - '4' + (semitone - 9) / 12f);
    }

    [GeneratedRegex(@"^(-|(?<soft>\()?((?<pitch>x|[A-G][#b]?[0-8])\+?)+(?(soft)\)))(:(?<length>[0-9]*\.?[0-9]+))?$")]
    private static partial Regex Word();
}
