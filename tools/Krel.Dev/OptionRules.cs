/*
 * Lets an option carry a rule that is checked while the command line is parsed.
 */
using System.CommandLine;

namespace Krel.Dev;

/// <summary>Checks on the values of options.</summary>
static class OptionRules
{
    public static Option<T> Requiring<T>(this Option<T> option, Func<T, bool> holds, string rule) where T : IParsable<T>
    {
        option.Validators.Add(result =>
        {
            // An option without a value passes unchecked; text that does not parse gets the rule's
            // error too.
            if (result.Tokens is [var token] && !(T.TryParse(token.Value, null, out var value) && holds(value)))
            {
                result.AddError($"{option.Name} must be {rule}.");
            }
        });
        return option;
    }
}
