/*
 * Runs the account and leaderboard instructions against a real server and checks the variables
 * that they write and what the server returns afterwards. ConnectedGame signs in while it is
 * constructed, so the instructions have a session from the start. Errors that a test provokes are
 * announced with ExpectError before the run that causes them.
 */
using Gamehub.Client.Backend.Accounts;
using Gamehub.Client.Backend.Records;
using Gamehub.Protocol.Leaderboards;
using Gamehub.Server.Economy;
using Gamehub.Services.Json;

namespace Gamehub.Client.Tests.Backend;

public class AccountNodeTests
{
    [Fact]
    public void WhatTheUpdateNodesSendIsWhatOthersFindAndARefusalWritesNothing()
    {
        using var game = new ConnectedGame();
        var (name, avatar, found) = (Variable.Of(""), Variable.Of(""), Variable.Of(""));
        var setAvatar = new InstructionBackendUpdateAvatarUrl { m_Avatar = "new", m_SetAvatar = avatar };
        game.ExpectError("word that is not allowed");

        // The order matters: the refused name comes after "Sara" to show that it neither
        // overwrites the variable nor stops the list, and the avatar is set twice so that the
        // second time finds it unchanged. The upper-case username shows that the lookup ignores
        // case.
        var run = game.Run(
            [
                new InstructionBackendUpdateAccount
                {
                    m_Name = "Sara",
                    m_AvatarUrl = "old",
                    m_Location = "Yazd",
                    m_SetDisplayName = name,
                },
                new InstructionBackendUpdateAccount { m_Name = "bitch", m_SetDisplayName = name },
                setAvatar,
                setAvatar,
                new InstructionBackendGetUser
                {
                    m_Username = game.Hub.session!.Username.ToUpperInvariant(),
                    m_SetUserJson = found,
                },
                new InstructionBackendGetUser { m_Username = "nobody", m_SetUserJson = found },
            ],
            game.Add(new GameObject("Profile")));

        // This is still the JSON of the first lookup, since the one for "nobody" wrote nothing
        // over it.
        var user = JsonFormat.Records.Read<MyApiUser>(found.Value)!;
        Assert.Equal((false, "Sara", "new"), (run.IsStopped, name.Value, avatar.Value));
        Assert.Equal(("Sara", "new", "Yazd"), (user.DisplayName, user.AvatarUrl, user.Location));
        Assert.Single(game.Logged, entry => entry.Text == "Avatar Is Duplicated: Profile");
    }

    [Fact]
    public void TheLeaderboardNodeReplacesItsListAndStopsOnlyWhenRefused()
    {
        using var game = new ConnectedGame();
        var (records, cursor) = (ListVariable.Of("stale"), Variable.Of("stale"));
        game.ExpectError("Leaderboard Id is null");
        game.ExpectError("Failed to Get leaderboard list: ");

        // An empty id only logs an error and lets the list go on, while an id that the server
        // refuses stops it. Neither touches the collected list, which keeps its one "stale" entry.
        Assert.False(Collect("").IsStopped);
        Assert.True(Collect("unknown").IsStopped);
        Assert.Single(records);
        // A successful answer replaces the list and the cursor even when the leaderboard has no
        // records yet.
        Collect(LeaderboardNames.Cups);
        Assert.Equal((0, ""), (records.Count, cursor.Value));

        game.Server.Get<Ledger>().Book(game.UserId, "match", new Change { Cups = 20 });
        Collect(LeaderboardNames.Cups);
        var record = JsonFormat.Records.Read<MyApiLeaderboardRecord>((string?)Assert.Single(records))!;
        Assert.Equal(("1", "20", game.UserId), (record.Rank, record.Score, record.OwnerId));

        // Each call makes a new instruction but shares the list and the cursor, so what one call
        // leaves behind is what the next one starts from.
        ListRun Collect(string id) => game.Run(
        [
            new InstructionCollectLeaderboard
            {
                m_LeaderboardId = id,
                m_MyUserId = game.UserId,
                m_RecordCollector = records,
                m_Cursor = cursor,
            },
        ]);
    }
}
