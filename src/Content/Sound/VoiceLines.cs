namespace TinyDay.Content.Sound;

/// <summary>
/// The spoken line that greets the player when a level starts, one per level (1 to 42).
/// tools/sound/make-voices.sh reads the table below to render Sound/voice/level_NN.wav, so the
/// texts live only here: plain double-quoted strings, one per line, no escapes.
/// </summary>
public static class VoiceLines
{
    public const int Count = 42;

    // voice-lines:begin
    static readonly string[] lines =
    {
        "Good morning! Time to wake up!",                  // 1 waking up
        "Let's wash our hands with soap!",                 // 2 hand wash
        "Brush brush brush! Let's clean our teeth!",       // 3 teeth brushing
        "Splash! Let's wash our face!",                    // 4 face wash
        "Let's clean our little nose!",                    // 5 nose cleaning
        "Let's comb our hair nice and neat!",              // 6 hair combing
        "Snip snip! Let's cut our nails!",                 // 7 nail cutting
        "Bath time! Lots of bubbles!",                     // 8 bath
        "Put the pyjamas in the basket!",                  // 9 pyjamas into the basket
        "Let's get ready for the day!",                    // 10 getting ready
        "Let's make the bed!",                             // 11 bed making
        "Let's fill the washing machine!",                 // 12 loading the washing machine
        "Yummy pancakes for breakfast!",                   // 13 pancakes
        "Crunchy cereal with milk!",                       // 14 cereal
        "Toast and an egg! Yum!",                          // 15 toast and egg
        "Fresh fruit! So yummy!",                          // 16 fruit
        "Warm porridge for a happy tummy!",                // 17 porridge
        "Let's make a tasty sandwich!",                    // 18 sandwich
        "Time for a nice drink!",                          // 19 drinks
        "Let's set the table!",                            // 20 setting the table
        "Let's put on a pretty dress!",                    // 21 dress
        "Let's put on a t-shirt!",                         // 22 t-shirt
        "A lovely bow for our hair!",                      // 23 hair bow
        "Let's put on our glasses!",                       // 24 glasses
        "Let's put on our shoes!",                         // 25 shoes
        "Let's put on our socks!",                         // 26 socks
        "Let's wash the clothes!",                         // 27 washing the clothes
        "Let's hang the clothes to dry!",                  // 28 drying clothes
        "Let's fold the clothes!",                         // 29 folding clothes
        "Let's clear the table!",                          // 30 clearing the table
        "Let's pick up the rubbish!",                      // 31 collecting garbage
        "Let's clean the bed!",                            // 32 cleaning the bed
        "Let's tidy up the toys!",                         // 33 tidying toys
        "Let's dust the shelves!",                         // 34 dusting shelves
        "Let's mop the floor!",                            // 35 mopping the floor
        "Vroom! Let's vacuum the floor!",                  // 36 vacuuming the floor
        "Story time! Let's read a book!",                  // 37 reading
        "Let's say our prayers!",                          // 38 praying
        "Time to put on our pyjamas!",                     // 39 putting on pyjamas
        "Let's brush our teeth before bed!",               // 40 brushing teeth at night
        "Time for bed! Snuggle in!",                       // 41 going to bed
        "Lights off! Sleep tight!",                        // 42 lamp off, sleep tight
    };
    // voice-lines:end

    /// <summary>The line for a level, or an empty string outside 1..42.</summary>
    public static string Text(int level) => level is >= 1 and <= Count ? lines[level - 1] : "";

    /// <summary>The clip name of a level's line, as <see cref="SoundBank"/> knows it.</summary>
    public static string ClipName(int level) => $"voice/level_{level:00}";
}
