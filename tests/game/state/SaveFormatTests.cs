/*
 * Checks SaveJson, which turns a save into text and back. Whole texts are compared, so a change in
 * a member's name, order or default shows up against the sample files.
 */
using System.Text.Json.Nodes;

namespace Pellowick.Game.Tests;

/// <summary>Players' saves depend on this format: the two sample files may gain members, and never lose or rename one.</summary>
public sealed class SaveFormatTests
{
    /// <summary>
    /// Unknown members are dropped, and a null keeps the default just as an absent member does.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"fromANewerVersion":{"a":[1,null]}}""")]
    [InlineData("""{"carrot":null,"AdsCardSave":null,"friends":[null],"premiumData":{"rare":null}}""")]
    public void WhatATextLacksKeepsItsDefault(string text) =>
        Assert.Equal(Sample("blank-save.json"), SaveJson.Write(SaveJson.Read(text)!));

    [Fact]
    public void EveryKindOfRecordSurvivesReadingAndWriting()
    {
        var text = Sample("played-save.json");
        Assert.Equal(text, SaveJson.Write(SaveJson.Read(text)!));
    }

    /// <summary>
    /// Read answers null instead of throwing, also for a repeated member, half a surrogate pair, or
    /// a number too large for its type.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"goldCarrot":12,"carr""")]
    [InlineData("""{"goldCarrot":"many"}""")]
    [InlineData("""{"goldCarrot":1,"goldCarrot":2}""")]
    [InlineData("""{"OneTimeObjects":["\ud800"]}""")]
    [InlineData("""{"carrot":{"Value":1e999}}""")]
    [InlineData("""{"settingData":{"panSpeed":1e99}}""")]
    public void ABrokenTextIsNoSave(string text) => Assert.Null(SaveJson.Read(text));

    /// <summary>
    /// Parsing and printing again removes the file's layout, so only content is compared.
    /// </summary>
    private static string Sample(string name) =>
        JsonNode
            .Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "state", name)))!
            .ToJsonString();
}
