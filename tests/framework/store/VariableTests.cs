/*
 * Pins down how a single variable reads, converts, calculates and is found. Values are kept as
 * text, and a key has the form "Collection:Name", so the tests often set a value in one type and
 * compare the resulting string. The definitions supply types and defaults, such as 1 for
 * Sandbox:Speed and 0 for User:Days.
 */
using Pellowick.Framework.VedevUzavazazi;

namespace Pellowick.Framework.Tests;

public sealed class VariableTests : FrameworkTest
{
    /// <summary>
    /// The variable's own default, 1, wins over the caller's 9, and the out flag tells whether a
    /// default was returned. A third key segment is ignored. Setting Value to null clears the
    /// stored value, so the default shows again.
    /// </summary>
    [Fact]
    public void A_variable_reads_its_own_default_until_a_value_is_stored()
    {
        Assert.Equal(1f, SaveManager.GetPersistentVariable("Sandbox:Speed", out var def, 9f));
        Assert.True(def);

        SaveManager.SetPersistentVariable("Sandbox", "Speed", 2.5f);
        Assert.Equal(2.5f, SaveManager.GetPersistentVariable("Sandbox:Speed:ignored", out def, 9f));
        Assert.False(def);

        Variable("Sandbox:Speed").Value = null;
        Assert.Equal("1", Variable("Sandbox:Speed").Value);
        Assert.False(Variable("Sandbox:Speed").saved);
    }

    /// <summary>
    /// The caller's default counts only when nothing defines the key. Such a write must not mark
    /// the store dirty, or a pointless save would follow.
    /// </summary>
    [Fact]
    public void An_undefined_variable_reads_the_callers_default_and_ignores_writes()
    {
        SaveManager.SetPersistentVariable("User:Nobody", 4);

        Assert.Equal(9, SaveManager.GetPersistentVariable("User:Nobody", 9));
        Assert.False(SaveController.dirty);
    }

    [Fact]
    public void Dates_and_records_come_back_as_they_went_in()
    {
        var date = new PersistentVariable<DateTime>(
            Variable("User:Date").StringIdVariable,
            "User",
            "Date",
            default
        );
        date.Value = new DateTime(2024, 3, 5, 14, 7, 9, 500);
        // Seven fractional digits are written, so 500 milliseconds appear as .5000000 and come
        // back without loss.
        Assert.Equal("2024-03-05 14:07:09.5000000", date.ToString());
        Assert.Equal(new DateTime(2024, 3, 5, 14, 7, 9, 500), date.Value);

        Assert.Null(Variable("Sandbox:Basket").GetValue<genericClass>());
        SaveManager.SetPersistentVariable("Sandbox:Basket", new genericClass("pears"));
        // An int cannot become this class, so the write is dropped and the earlier object stays.
        SaveManager.SetPersistentVariable("Sandbox:Basket", 3);
        Assert.Equal(new genericClass("pears"), Variable("Sandbox:Basket").GetValue<genericClass>());
    }

    /// <summary>
    /// Setting 2.75 on a whole number rounds it to 3. A date takes nothing from a number and keeps
    /// its default. The mismatch is logged in either case, even when the conversion succeeds.
    /// </summary>
    [Theory]
    [InlineData("User:Days", 2.75, "3")]
    [InlineData("User:Days", true, "1")]
    [InlineData("Sandbox:Lucky", 1, "True")]
    [InlineData("Sandbox:Speed", 5, "5")]
    [InlineData("User:Name", 12, "12")]
    [InlineData("User:Date", 5, "2000-01-01 00:00:00.0000000")]
    public void A_value_of_another_type_is_stored_converted_or_not_at_all(
        string key,
        object value,
        string stored
    )
    {
        Variable(key).SetValue(value);

        Assert.Equal(stored, Variable(key).Value);
        Assert.Contains($"The type dont match in {Variable(key).NameVariable}", Logged);
    }

    /// <summary>
    /// Codes 0 to 8 set, negate, add, subtract, multiply, divide, take the remainder, raise to a
    /// power and take a root. Code -1 returns Days to its default 0, while 9 and -2 change nothing.
    /// Unlike SetValue, whole numbers drop the fraction: 5 + 2.5 gives 7 and 5 - 7.9 gives -2. The
    /// remainder keeps the sign of the left side, so -7 by 3 leaves -1. Text accepts a set but no
    /// addition.
    /// </summary>
    [Theory]
    [InlineData("User:Days", "5", 2, "2.5", "7")]
    [InlineData("User:Days", "5", 3, "7.9", "-2")]
    [InlineData("User:Days", "5", 1, "", "-5")]
    [InlineData("User:Days", "5", 9, "", "5")]
    [InlineData("User:Days", "5", -1, "", "0")]
    [InlineData("User:Days", "5", -2, "1", "5")]
    [InlineData("Sandbox:Lucky", "True", 1, "", "False")]
    [InlineData("Sandbox:Speed", "1", 5, "3", "0.3333333")]
    [InlineData("Sandbox:Savings", "0.1", 4, "3", "0.3")]
    [InlineData("Sandbox:Savings", "-7", 6, "3", "-1")]
    [InlineData("Sandbox:Savings", "2", 7, "10", "1024")]
    [InlineData("Sandbox:Savings", "9", 8, "2", "3")]
    [InlineData("User:Name", "5", 2, "1", "5")]
    [InlineData("User:Name", "5", 0, "Nell", "Nell")]
    public void Operations_apply_past_ids_that_name_nothing(
        string key,
        string before,
        int code,
        string operand,
        string after
    )
    {
        Variable(key).Value = before;

        // The unusable ids come first: one is no Guid, the other is unknown. If either ended the
        // run, the operation after them would not be applied.
        SaveManager.JSONAssimilation(
            $$"""
            {"Variables": [
              {"idVariable": "rubbish"}, {"idVariable": "{{Guid.NewGuid()}}"},
              {"idVariable": "{{Variable(key).IdVariable}}", "value": "{{operand}}", "operation": {{code}} }
            ]}
            """
        );

        Assert.Equal(after, Variable(key).Value);
    }

    /// <summary>
    /// Without a colon, the key is matched against collection and variable names alike, so "us"
    /// finds all of User as well as UsedCoupons. With a colon, both parts must match, and an empty
    /// collection part finds nothing, even though User:Days contains ":Days". Case is ignored.
    /// </summary>
    [Theory]
    [InlineData("us", true, null, "User:Name User:Date User:Days Sandbox:UsedCoupons")]
    [InlineData("us", true, typeof(int), "User:Days Sandbox:UsedCoupons")]
    [InlineData("ck", true, null, "")]
    [InlineData("ck", false, null, "Sandbox:Lucky")]
    [InlineData("USER:", true, null, "User:Name User:Date User:Days")]
    [InlineData("user:da", true, null, "User:Date User:Days")]
    [InlineData(":Days", false, null, "")]
    public void Search_matches_collections_and_names(string key, bool atStart, Type? type, string found) =>
        Assert.Equal(found, string.Join(' ', SaveManager.GetPersistentVariableMatchWith(key, atStart, type)));

    [Fact]
    public void A_revision_survives_the_trip_through_its_disk_record()
    {
        var revision = Variable("User:Days").GetVariableRev();

        Assert.Equal(revision, (VariableRev)(VariableDisk)revision);
        Assert.True(
            revision.Equals(
                new NewVariableInfo<int>("User", "Days", 0, revision.description, revision.idVariable)
            )
        );
        // The default is the one thing changed here, 1 instead of 0, so it must take part in
        // equality.
        Assert.False(
            revision.Equals(
                new NewVariableInfo<int>("User", "Days", 1, revision.description, revision.idVariable)
            )
        );
    }
}
