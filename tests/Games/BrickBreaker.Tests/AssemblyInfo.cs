// The engine world, the preferences store and the singletons are static, so these tests never run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
