/*
 * Holds the fixed table that ties a level's number to its title, scene, spoken line and button
 * icon. The array is filled once when the class is first used, and the code here only reads it
 * afterwards, through the whole list or by number. A level's number leads to its entry, and the
 * entry's scene index leads GameContent.WalkthroughFor to the scene entry whose walkthrough it
 * starts. Several rows may carry the same scene index, so the level number travels along with it
 * to tell the variants apart. The voice clip's name is worked out from the number, not from the
 * spoken text.
 */
using TinyDay.Content.Sound;

namespace TinyDay.Content;

/// <summary>
/// One level of the day: its number, its title, the scene that plays it (index and name), the line
/// spoken as it starts and the icon of its button.
/// </summary>
public sealed record LevelEntry(int Number, string Title, int SceneIndex, string SceneName, string VoiceLine, string IconKey)
{
    /// <summary>The rendered voice line, as <see cref="SoundBank"/> knows it.</summary>
    public string VoiceClip => VoiceLines.ClipName(Number);
}

/// <summary>
/// The 42 levels of the day in order: the level buttons, the daily tasks and the voice-overs come
/// from here. The scene indices are those the level buttons load (<c>LevelMap.SceneIndexOf</c>):
/// levels 13 to 19 share the breakfast scene and 21 to 26 the dress-up scene, each showing its own
/// variant. tools/sound/make-voices.sh renders Sound/voice/level_NN.wav from the voice lines below,
/// so they are plain double-quoted strings without escapes.
/// </summary>
public static class LevelCatalogue
{
    /// <summary>
    /// The highest number that Level accepts, kept as a constant of its own: nothing ties it to the
    /// length of the table, so a change in the number of rows has to be made here too. With a 43rd
    /// row added and this left alone, All.Count would give 43 while Count still said 42. It counts
    /// levels, not scenes: seven rows share scene 15 and six share scene 18, so the 42 rows name 31
    /// different scenes, with indices from 3 to 34 and no row for 16. As a const, its value is
    /// compiled into the code that uses it.
    /// </summary>
    public const int Count = 42;

    // level-table:begin
    static readonly LevelEntry[] levels =
    {
        //   #  title                          scene scene name             voice line                                     icon
        new( 1, "Waking up",                     3, "Wake_Up",              "Good morning! Time to wake up!",              "menus/icons/level_01"),
        new( 2, "Hand wash",                     4, "Hand_Wash",            "Let's wash our hands with soap!",             "menus/icons/level_02"),
        new( 3, "Teeth brushing",                5, "Teeth_Brushing",       "Brush brush brush! Let's clean our teeth!",   "menus/icons/level_03"),
        new( 4, "Face wash",                     6, "Face_Wash",            "Splash! Let's wash our face!",                "menus/icons/level_04"),
        new( 5, "Nose cleaning",                 7, "Nose_Cleaning",        "Let's clean our little nose!",                "menus/icons/level_05"),
        new( 6, "Hair combing",                  8, "Hair_Combing",         "Let's comb our hair nice and neat!",          "menus/icons/level_06"),
        new( 7, "Nail cutting",                  9, "Nail_Cutting",         "Snip snip! Let's cut our nails!",             "menus/icons/level_07"),
        new( 8, "Bath",                         10, "Bath",                 "Bath time! Lots of bubbles!",                 "menus/icons/level_08"),
        new( 9, "Pyjamas into the basket",      11, "Pyjama_Basket",        "Put the pyjamas in the basket!",              "menus/icons/level_09"),
        new(10, "Getting ready",                12, "Getting_Ready",        "Let's get ready for the day!",                "menus/icons/level_10"),
        new(11, "Bed making",                   13, "Bed_Making",           "Let's make the bed!",                         "menus/icons/level_11"),
        new(12, "Loading the washing machine",  14, "Laundry_Loading",      "Let's fill the washing machine!",             "menus/icons/level_12"),
        new(13, "Pancakes",                     15, "Breakfast",            "Yummy pancakes for breakfast!",               "menus/icons/level_13"),
        new(14, "Cereal",                       15, "Breakfast",            "Crunchy cereal with milk!",                   "menus/icons/level_14"),
        new(15, "Toast and egg",                15, "Breakfast",            "Toast and an egg! Yum!",                      "menus/icons/level_15"),
        new(16, "Fruit bowl",                   15, "Breakfast",            "Fresh fruit! So yummy!",                      "menus/icons/level_16"),
        new(17, "Porridge",                     15, "Breakfast",            "Warm porridge for a happy tummy!",            "menus/icons/level_17"),
        new(18, "Sandwich",                     15, "Breakfast",            "Let's make a tasty sandwich!",                "menus/icons/level_18"),
        new(19, "Drinks",                       15, "Breakfast",            "Time for a nice drink!",                      "menus/icons/level_19"),
        new(20, "Setting the table",            17, "Table_Setting",        "Let's set the table!",                        "menus/icons/level_20"),
        new(21, "Dress",                        18, "DressUp",              "Let's put on a pretty dress!",                "menus/icons/level_21"),
        new(22, "T-shirt",                      18, "DressUp",              "Let's put on a t-shirt!",                     "menus/icons/level_22"),
        new(23, "Hair bow",                     18, "DressUp",              "A lovely bow for our hair!",                  "menus/icons/level_23"),
        new(24, "Glasses",                      18, "DressUp",              "Let's put on our glasses!",                   "menus/icons/level_24"),
        new(25, "Shoes",                        18, "DressUp",              "Let's put on our shoes!",                     "menus/icons/level_25"),
        new(26, "Socks",                        18, "DressUp",              "Let's put on our socks!",                     "menus/icons/level_26"),
        new(27, "Washing the clothes",          19, "Laundry_Washing",      "Let's wash the clothes!",                     "menus/icons/level_27"),
        new(28, "Drying clothes",               20, "Drying_Clothes",       "Let's hang the clothes to dry!",              "menus/icons/level_28"),
        new(29, "Folding clothes",              21, "Folding_Clothes",      "Let's fold the clothes!",                     "menus/icons/level_29"),
        new(30, "Clearing the table",           22, "Table_Clearing",       "Let's clear the table!",                      "menus/icons/level_30"),
        new(31, "Collecting garbage",           23, "Garbage_Collecting",   "Let's pick up the rubbish!",                  "menus/icons/level_31"),
        new(32, "Cleaning the bed",             24, "Bed_Cleaning",         "Let's clean the bed!",                        "menus/icons/level_32"),
        new(33, "Tidying toys",                 25, "Toys_Tidying",         "Let's tidy up the toys!",                     "menus/icons/level_33"),
        new(34, "Dusting shelves",              26, "Shelf_Dusting",        "Let's dust the shelves!",                     "menus/icons/level_34"),
        new(35, "Mopping the floor",            27, "Floor_Mopping",        "Let's mop the floor!",                        "menus/icons/level_35"),
        new(36, "Vacuuming the floor",          28, "Floor_Vacuum",         "Vroom! Let's vacuum the floor!",              "menus/icons/level_36"),
        new(37, "Reading",                      29, "Reading",              "Story time! Let's read a book!",              "menus/icons/level_37"),
        new(38, "Praying",                      30, "Praying",              "Let's say our prayers!",                      "menus/icons/level_38"),
        new(39, "Putting on pyjamas",           31, "Pyjamas_On",           "Time to put on our pyjamas!",                 "menus/icons/level_39"),
        new(40, "Brushing teeth at night",      32, "Teeth_Brushing_Night", "Let's brush our teeth before bed!",           "menus/icons/level_40"),
        new(41, "Going to bed",                 33, "Go_To_Bed",            "Time for bed! Snuggle in!",                   "menus/icons/level_41"),
        new(42, "Lamp off, sleep",              34, "Lamp_Sleep",           "Lights off! Sleep tight!",                    "menus/icons/level_42"),
    };
    // level-table:end

    public static IReadOnlyList<LevelEntry> All => levels;

    /// <summary>
    /// Finds the entry by position alone, without comparing the row's own Number, so the rows must
    /// stay in ascending order from 1 with no gaps; two swapped rows would each answer for the
    /// other without an error. Level(1) reads levels[0], Level(14) reads levels[13], which is
    /// "Cereal" in scene 15, and Level(42) reads levels[41]. Numbers are not clamped: 0 gives index
    /// -1 and 43 gives index 42, and both throw IndexOutOfRangeException.
    /// GameContent.WalkthroughFor calls this first, so a number out of range throws there too,
    /// while its null result means that the scene has no entry or no walkthrough.
    /// </summary>
    public static LevelEntry Level(int number) => levels[number - 1];
}
