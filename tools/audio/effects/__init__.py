"""Importing this package fills the catalogue."""

from . import blows, fanfares, interface, skills, voices
