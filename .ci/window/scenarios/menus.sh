# The mouse and the keys work the menus, in a window of any shape and in full screen.
returning_player
launch
expect_screen home

click home Tab/Heroes
expect_screen heroes
press Escape
expect_screen home

xdotool windowsize "$window" 1000 900
expect_size 1000x900
expect_screen home
click home Tab/Store
expect_screen store

press F11
expect_size 1920x1080
expect_screen store
click store Tab/Heroes
expect_screen heroes
press F11
expect_size 1000x900
expect_screen heroes
