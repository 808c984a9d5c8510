/*
 * Supplies the key labels for each language and mode as constructor arguments, which the base
 * class stores. SetKeys copies label i to key i, so position alone decides which key gets a label,
 * and one added or dropped shifts all that follow. The rows hold 12, 11, 11 and 7 labels, at
 * indexes 0-11, 12-22, 23-33 and 34-40. Back is at 33, Qeh at 34 and Space at 37 throughout; the
 * letter layouts also have Up at 23, where the symbol layout has an asterisk.
 */
namespace Orvantis.TextEntry;

// The labels of the 41 keys, a line per row of the keyboard.

public sealed class SpecialCaseLetterLayout() : Layout(
    "1", "2", "3", "4", "5", "6", "7", "8", "9", "0", "`", "|",
    "@", "#", "/", "_", "&", "-", "+", "(", ")", "©", "*",
    "*", "\"", "'", ":", ";", "~", "$", "%", "<", ">", Letter.Back,
    Letter.Qeh, ",", ".", Letter.Space, "@", "!", "?");

public sealed class LowerLetterLayoutRus() : Layout(
    "й", "ц", "у", "к", "е", "н", "г", "ш", "щ", "з", "х", "ъ",
    "ф", "ы", "в", "а", "п", "р", "о", "л", "д", "ж", "э",
    Letter.Up, "я", "ч", "с", "м", "и", "т", "ь", "б", "ю", Letter.Back,
    Letter.Qeh, ",", ".", Letter.Space, "@", "!", "?");

/// <summary>
/// Each capital has the index of its small letter, so a change of case moves nothing: й and Й are
/// both at 0, ю and Ю both at 32.
/// </summary>
public sealed class UpperLetterLayoutRus() : Layout(
    "Й", "Ц", "У", "К", "Е", "Н", "Г", "Ш", "Щ", "З", "Х", "Ъ",
    "Ф", "Ы", "В", "А", "П", "Р", "О", "Л", "Д", "Ж", "Э",
    Letter.Up, "Я", "Ч", "С", "М", "И", "Т", "Ь", "Б", "Ю", Letter.Back,
    Letter.Qeh, ",", ".", Letter.Space, "@", "!", "?");

public sealed class LowerLetterLayoutEng() : Layout(
    "q", "w", "e", "r", "t", "y", "u", "i", "o", "p", "[", "]",
    "a", "s", "d", "f", "g", "h", "j", "k", "l", ";", "'",
    Letter.Up, "z", "x", "c", "v", "b", "n", "m", "ç", "é", Letter.Back,
    Letter.Qeh, ",", ".", Letter.Space, "@", "!", "?");

/// <summary>
/// Brackets, semicolon and apostrophe have no capitals, so the keys at 10, 11, 21 and 22 read the
/// same in both cases.
/// </summary>
public sealed class UpperLetterLayoutEng() : Layout(
    "Q", "W", "E", "R", "T", "Y", "U", "I", "O", "P", "[", "]",
    "A", "S", "D", "F", "G", "H", "J", "K", "L", ";", "'",
    Letter.Up, "Z", "X", "C", "V", "B", "N", "M", "Ç", "É", Letter.Back,
    Letter.Qeh, ",", ".", Letter.Space, "@", "!", "?");

/// <summary>
/// Differs from the English layout in three labels: ñ at 21, and a second comma and full stop at 31
/// and 32.
/// </summary>
public sealed class LowerLetterLayoutEs() : Layout(
    "q", "w", "e", "r", "t", "y", "u", "i", "o", "p", "[", "]",
    "a", "s", "d", "f", "g", "h", "j", "k", "l", "ñ", "'",
    Letter.Up, "z", "x", "c", "v", "b", "n", "m", ",", ".", Letter.Back,
    Letter.Qeh, ",", ".", Letter.Space, "@", "!", "?");

public sealed class UpperLetterLayoutEs() : Layout(
    "Q", "W", "E", "R", "T", "Y", "U", "I", "O", "P", "[", "]",
    "A", "S", "D", "F", "G", "H", "J", "K", "L", "Ñ", "'",
    Letter.Up, "Z", "X", "C", "V", "B", "N", "M", ",", ".", Letter.Back,
    Letter.Qeh, ",", ".", Letter.Space, "@", "!", "?");

/// <summary>
/// QWERTZ order: z is at 5 and y at 24, the reverse of English. The umlauts take 10, 21 and 22,
/// which moves the opening bracket to 32.
/// </summary>
public sealed class LowerLetterLayoutDe() : Layout(
    "q", "w", "e", "r", "t", "z", "u", "i", "o", "p", "ü", "]",
    "a", "s", "d", "f", "g", "h", "j", "k", "l", "ö", "ä",
    Letter.Up, "y", "x", "c", "v", "b", "n", "m", "ß", "[", Letter.Back,
    Letter.Qeh, ",", ".", Letter.Space, "@", "!", "?");

/// <summary>
/// ß at 31 is the same in both cases, as its common capital form is two letters, SS.
/// </summary>
public sealed class UpperLetterLayoutDe() : Layout(
    "Q", "W", "E", "R", "T", "Z", "U", "I", "O", "P", "Ü", "]",
    "A", "S", "D", "F", "G", "H", "J", "K", "L", "Ö", "Ä",
    Letter.Up, "Y", "X", "C", "V", "B", "N", "M", "ß", "[", Letter.Back,
    Letter.Qeh, ",", ".", Letter.Space, "@", "!", "?");

/// <summary>
/// Six accented vowels fill the places beside the letters, so the brackets move down to 35 and 36.
/// Comma and full stop are then found only in the symbol layout.
/// </summary>
public sealed class LowerLetterLayoutIt() : Layout(
    "q", "w", "e", "r", "t", "y", "u", "i", "o", "p", "à", "è",
    "a", "s", "d", "f", "g", "h", "j", "k", "l", "ì", "ò",
    Letter.Up, "z", "x", "c", "v", "b", "n", "m", "ù", "é", Letter.Back,
    Letter.Qeh, "[", "]", Letter.Space, "@", "!", "?");

public sealed class UpperLetterLayoutIt() : Layout(
    "Q", "W", "E", "R", "T", "Y", "U", "I", "O", "P", "À", "È",
    "A", "S", "D", "F", "G", "H", "J", "K", "L", "Ì", "Ò",
    Letter.Up, "Z", "X", "C", "V", "B", "N", "M", "Ù", "É", Letter.Back,
    Letter.Qeh, "[", "]", Letter.Space, "@", "!", "?");

/// <summary>
/// The top rows have room for six of the nine Polish letters. The other three take 38 to 40, which
/// leaves @, ! and ? to the symbol layout.
/// </summary>
public sealed class LowerLetterLayoutPl() : Layout(
    "q", "w", "e", "r", "t", "y", "u", "i", "o", "p", "ą", "ć",
    "a", "s", "d", "f", "g", "h", "j", "k", "l", "ę", "ł",
    Letter.Up, "z", "x", "c", "v", "b", "n", "m", "ń", "ó", Letter.Back,
    Letter.Qeh, "[", "]", Letter.Space, "ś", "ź", "ż");

public sealed class UpperLetterLayoutPl() : Layout(
    "Q", "W", "E", "R", "T", "Y", "U", "I", "O", "P", "Ą", "Ć",
    "A", "S", "D", "F", "G", "H", "J", "K", "L", "Ę", "Ł",
    Letter.Up, "Z", "X", "C", "V", "B", "N", "M", "Ń", "Ó", Letter.Back,
    Letter.Qeh, "[", "]", Letter.Space, "Ś", "Ź", "Ż");

public sealed class LowerLetterLayoutFi() : Layout(
    "q", "w", "e", "r", "t", "y", "u", "i", "o", "p", "å", "]",
    "a", "s", "d", "f", "g", "h", "j", "k", "l", "ö", "ä",
    Letter.Up, "z", "x", "c", "v", "b", "n", "m", ",", ".", Letter.Back,
    Letter.Qeh, "[", ".", Letter.Space, "@", "!", "?");

public sealed class UpperLetterLayoutFi() : Layout(
    "Q", "W", "E", "R", "T", "Y", "U", "I", "O", "P", "Å", "]",
    "A", "S", "D", "F", "G", "H", "J", "K", "L", "Ö", "Ä",
    Letter.Up, "Z", "X", "C", "V", "B", "N", "M", ",", ".", Letter.Back,
    Letter.Qeh, "[", ".", Letter.Space, "@", "!", "?");

/// <summary>
/// The Finnish layout with æ and ø at 21 and 22 instead of ö and ä.
/// </summary>
public sealed class LowerLetterLayoutDa() : Layout(
    "q", "w", "e", "r", "t", "y", "u", "i", "o", "p", "å", "]",
    "a", "s", "d", "f", "g", "h", "j", "k", "l", "æ", "ø",
    Letter.Up, "z", "x", "c", "v", "b", "n", "m", ",", ".", Letter.Back,
    Letter.Qeh, "[", ".", Letter.Space, "@", "!", "?");

public sealed class UpperLetterLayoutDa() : Layout(
    "Q", "W", "E", "R", "T", "Y", "U", "I", "O", "P", "Å", "]",
    "A", "S", "D", "F", "G", "H", "J", "K", "L", "Æ", "Ø",
    Letter.Up, "Z", "X", "C", "V", "B", "N", "M", ",", ".", Letter.Back,
    Letter.Qeh, "[", ".", Letter.Space, "@", "!", "?");

/// <summary>
/// AZERTY order, with m at 21 after l. Accented letters also take the punctuation places of the
/// bottom row, so comma, full stop, @, ! and ? come from the symbol layout.
/// </summary>
public sealed class LowerLetterLayoutFr() : Layout(
    "a", "z", "e", "r", "t", "y", "u", "i", "o", "p", "â", "ê",
    "q", "s", "d", "f", "g", "h", "j", "k", "l", "m", "î",
    Letter.Up, "w", "x", "c", "v", "b", "n", "ô", "û", "à", Letter.Back,
    Letter.Qeh, "è", "ù", Letter.Space, "ë", "ï", "ü");

public sealed class UpperLetterLayoutFr() : Layout(
    "A", "Z", "E", "R", "T", "Y", "U", "I", "O", "P", "Â", "Ê",
    "Q", "S", "D", "F", "G", "H", "J", "K", "L", "M", "Î",
    Letter.Up, "W", "X", "C", "V", "B", "N", "Ô", "Û", "À", Letter.Back,
    Letter.Qeh, "È", "Ù", Letter.Space, "Ë", "Ï", "Ü");

/// <summary>
/// Thai has no letter case, so this and the next layout are two sets of characters, not matching
/// pairs.
/// </summary>
public sealed class LowerLetterLayoutTh() : Layout(
    "ๅ", "ภ", "ถ", "ค", "ต", "จ", "ข", "ช", "ๆ", "ไ", "พ", "ะ",
    "ร", "น", "ย", "บ", "ล", "ฃ", "ฟ", "ห", "ก", "ด", "เ",
    Letter.Up, "า", "ส", "ว", "ง", "ฃ", "ผ", "ป", "แ", "อ", Letter.Back,
    Letter.Qeh, "ท", "ม", Letter.Space, "ใ", "ฝ", "?");

/// <summary>
/// The Thai digits stand at 0 to 9 in the order of the symbol layout's digits: one first, zero
/// last.
/// </summary>
public sealed class UpperLetterLayoutTh() : Layout(
    "๑", "๒", "๓", "๔", "๕", "๖", "๗", "๘", "๙", "๐", "ฎ", "ฑ",
    "ธ", "ณ", "ฯ", "ญ", "ฐ", "ฅ", "ฤ", "ฆ", "ฏ", "โ", "ฌ",
    Letter.Up, "ษ", "ศ", "ซ", "ฅ", "ฉ", "ฮ", "ฒ", "ฬ", "ฦ", Letter.Back,
    Letter.Qeh, ",", ".", Letter.Space, "@", "!", "?");

/// <summary>
/// The labels are single jamo, not syllables: 한 takes ㅎ, ㅏ and ㄴ, at 16, 19 and 13.
/// </summary>
public sealed class LowerLetterLayoutKr() : Layout(
    "ㅂ", "ㅈ", "ㄷ", "ㄱ", "ㅅ", "ㅛ", "ㅕ", "ㅑ", "ㅐ", "ㅔ", "[", "]",
    "ㅁ", "ㄴ", "ㅇ", "ㄹ", "ㅎ", "ㅗ", "ㅓ", "ㅏ", "ㅣ", ";", "'",
    Letter.Up, "ㅋ", "ㅌ", "ㅊ", "ㅍ", "ㅠ", "ㅜ", "ㅡ", ",", ".", Letter.Back,
    Letter.Qeh, ",", ".", Letter.Space, "@", "!", "?");

/// <summary>
/// Keys 0 to 4 double the consonant of the lower layout, as ㅂ becomes ㅃ; many others hold clusters
/// or compound vowels. The blanks at 30 to 32 keep Back at 33.
/// </summary>
public sealed class UpperLetterLayoutKr() : Layout(
    "ㅃ", "ㅉ", "ㄸ", "ㄲ", "ㅆ", "ㄳ", "ㄵ", "ㄶ", "ㅒ", "ㅖ", "[", "]",
    "ㄺ", "ㄻ", "ㄼ", "ㄽ", "ㄾ", "ㄿ", "ㅀ", "ㅄ", "ㅘ", ";", "'",
    Letter.Up, "ㅙ", "ㅚ", "ㅝ", "ㅞ", "ㅟ", "ㅢ", "", "", "", Letter.Back,
    Letter.Qeh, ",", ".", Letter.Space, "@", "!", "?");

/// <summary>
/// The voicing marks have keys of their own at 10 and 11, and neither Japanese layout holds a
/// ready-made voiced kana such as が.
/// </summary>
public sealed class LowerLetterLayoutJa() : Layout(
    "た", "て", "い", "す", "か", "ん", "な", "に", "ら", "せ", "゛", "゜",
    "ち", "と", "し", "は", "き", "く", "ま", "の", "り", "れ", "け",
    Letter.Up, "む", "つ", "さ", "そ", "ひ", "こ", "み", "も", "ね", Letter.Back,
    Letter.Qeh, "る", "め", Letter.Space, "む", "!", "?");

/// <summary>
/// Holds 13 further kana and three punctuation marks, not capitals. The 16 blanks must stay,
/// because without them Up, Back and the bottom row would land on the wrong keys.
/// </summary>
public sealed class UpperLetterLayoutJa() : Layout(
    "ろ", "ぬ", "ふ", "あ", "う", "え", "お", "や", "ゆ", "よ", "わ", "ほ",
    "へ", "、", "。", "・", "", "", "", "", "", "", "",
    Letter.Up, "", "", "", "", "", "", "", "", "", Letter.Back,
    Letter.Qeh, ",", ".", Letter.Space, "@", "!", "?");
