// The engine and the game keep process-wide state, so one game runs at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
