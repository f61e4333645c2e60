using Quellgate.Playtest;

const string Usage = """
    usage: Quellgate.Playtest shots DIR [--locale LOCALE] [SUBJECT...]
               Screenshots of rooms ("room07") and windows ("hints"), all by default, with a strip for each and a contact sheet.
    """;

switch (args)
{
    case ["shots", var folder, "--locale", var locale, .. var subjects]:
        return Screenshots.Write(folder, locale, subjects);
    case ["shots", var folder, .. var subjects]:
        return Screenshots.Write(folder, "en", subjects);
    default:
        Console.Error.WriteLine(Usage);
        return 2;
}
