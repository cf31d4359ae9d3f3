include backdrops/story/00-meadow
